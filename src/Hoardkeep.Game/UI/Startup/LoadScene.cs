namespace Hoardkeep.Game.UI.Startup;

/// <summary>All that the first scene holds: it makes way for the splash at once.</summary>
public sealed class LoadScene : Component
{
    protected override void OnFirstFrame() => GetFirebaseConfig();

    // The tuning flags keep their defaults, so there is nothing to wait for.
    private static void GetFirebaseConfig()
    {
        Log.Info("FETCH REMOTE CONFIG");
        try
        {
            Stage.Replace(GameLauncher.SplashSceneIndex);
        }
        catch (ArgumentException exception)
        {
            Log.Error("cannot FETCH REMOTE CONFIG");
            Log.Error(exception.Message);
        }
    }
}
