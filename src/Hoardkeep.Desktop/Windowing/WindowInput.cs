using Hoardkeep.Engine.Input;
using Raylib_cs;

namespace Hoardkeep.Desktop.Windowing;

/// <summary>Hands the window's mouse and keyboard to the engine.</summary>
internal static class WindowInput
{
    private static readonly Dictionary<KeyboardKey, Key> Keys =
        Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    public static void Report()
    {
        var fraction = Raylib.GetMousePosition() / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var position = new Vector2(fraction.X, 1 - fraction.Y) * Device.ScreenSize;
        MouseButtonWatch.Report(position);
        Pointer.IsRightDown = Raylib.IsMouseButtonDown(MouseButton.Right);
        Pointer.ReportWheel(Raylib.GetMouseWheelMove());

        while (Raylib.GetKeyPressed() is not 0 and var code)
        {
            if (Keys.TryGetValue((KeyboardKey)code, out var key))
                Keyboard.ReportPress(key);
        }

        while (Raylib.GetCharPressed() is not 0 and var character)
            Keyboard.ReportText(char.ConvertFromUtf32(character));
    }
}
