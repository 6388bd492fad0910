using System.Reflection;
using System.Runtime.CompilerServices;
using Hoardkeep.Desktop.Rendering.Canvas;
using Hoardkeep.Desktop.Rendering.World;
using Hoardkeep.Engine.Animation;
using Hoardkeep.Game.Scenes;
using Hoardkeep.HouseAds;

namespace Hoardkeep.Desktop.Launch;

/// <summary>
/// Does on other threads, while the window opens and the splash shows, what would otherwise hold up the frame that
/// first needs it. Nothing waits for this, and a job that fails here fails again, and is reported, where it is needed.
/// </summary>
public static class HeadStart
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Each row of jobs has a thread, and starts with what the player sees first.</summary>
    public static Task Begin() => Task.WhenAll(
        InTurn(SvgArtwork.LoadAhead),
        InTurn(GameContent.ReadData, GameContent.ReadMaps, GameContent.ReadEffects),
        InTurn(Fonts.LoadAhead, OutlineFigures, PortraitArtwork.PaintAhead),
        InTurn(Compile<GameSetup>, Compile<HouseAdLibrary>),
        InTurn(Compile<RuntimeSetup>, Compile<LaunchSettings>));

    private static Task InTurn(params Action[] jobs) =>
        Task.Factory.StartNew(() => Array.ForEach(jobs, job => job()), TaskCreationOptions.LongRunning);

    private static void OutlineFigures()
    {
        foreach (var mesh in Figure.ModelNames.SelectMany(Figure.MeshesOf))
            OutlineHull.Of(mesh);
    }

    // The runtime would compile each method of the assembly in the middle of the frame that first calls it.
    private static void Compile<TMember>()
    {
        var methods =
            from type in typeof(TMember).Assembly.GetTypes()
            where !type.IsAssignableTo(typeof(Delegate))
            from method in type.GetConstructors(Declared).Concat<MethodBase>(type.GetMethods(Declared))
            where !method.ContainsGenericParameters && !method.IsAbstract
            where !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
