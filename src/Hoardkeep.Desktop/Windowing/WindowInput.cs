using Hoardkeep.Engine.Input;
using Raylib_cs;

namespace Hoardkeep.Desktop.Windowing;

/// <summary>Hands the window's mouse and keyboard to the engine.</summary>
internal static class WindowInput
{
    private static readonly Dictionary<KeyboardKey, Key> Keys =
        Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    private static readonly List<ButtonChange> Changes = [];
    private static ButtonListener button = new RaylibEdges();

    /// <summary>Starts hearing the left button as closely as this system lets the window.</summary>
    public static void Listen() => button = ButtonListener.ForThisSystem();

    public static void Report()
    {
        var pointer = Raylib.GetMousePosition() / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        button.Take(Changes, pointer);
        foreach (var change in Changes)
            Pointer.Report(OnScreen(change.Place), change.IsDown);
        Changes.Clear();
        Pointer.Report(OnScreen(pointer), button.IsDown);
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

    // The engine counts window pixels from the bottom left.
    private static Vector2 OnScreen(Vector2 place) => new Vector2(place.X, 1 - place.Y) * Device.ScreenSize;
}
