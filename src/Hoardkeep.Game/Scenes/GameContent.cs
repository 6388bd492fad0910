namespace Hoardkeep.Game.Scenes;

/// <summary>Content is loaded when first needed. A host may call these, on any thread, to have it sooner.</summary>
public static class GameContent
{
    /// <summary>Every game reads tables of its own, but only the first has to work out how.</summary>
    public static void ReadData() => _ = new GameManager();

    public static void ReadEffects()
    {
        foreach (var folder in (string[])["effects", "effects/projectiles"])
        {
            foreach (var name in AssetFiles.NamesIn(folder))
                EffectLook.Of(name, folder);
        }
    }

    public static void ReadMaps()
    {
        foreach (var name in MapPlan.Names)
            MapPlan.Named(name);
    }
}
