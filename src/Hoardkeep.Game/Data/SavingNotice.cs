namespace Hoardkeep.Game.Data;

/// <summary>
/// Says in the window that the game can't be saved for as long as that lasts, and for a while once it is saved
/// again. It only asks the store, whose writer keeps the answer up to date from its own thread, so a frame never waits
/// for the disk.
/// </summary>
public sealed class SavingNotice : Component
{
    private const float SavedAgainSeconds = 2.5f;

    // How often the line looks for a clear place as the screens beneath it open and close.
    private const float PlaceEvery = 0.25f;

    private SavingLine? line;
    private bool wasFailing;
    private float savedAgainFor = SavedAgainSeconds;
    private float placedFor = PlaceEvery;

    protected override void OnFrame()
    {
        var isFailing = Prefs.IsFailing;
        if (wasFailing && !isFailing)
            savedAgainFor = 0;
        wasFailing = isFailing;
        savedAgainFor += Time.RealDelta;
        var key = isFailing ? "T_SaveFailing" : savedAgainFor < SavedAgainSeconds ? "T_SavedAgain" : null;
        if (key is null && line is null || UIMainManager.Existing is null)
            return;

        line ??= Make();
        line.Show(key);
        placedFor += Time.RealDelta;
        if (key is not null && placedFor >= PlaceEvery)
        {
            placedFor = 0;
            line.Place();
        }
    }

    private static SavingLine Make()
    {
        Stage.Add(View.Make<SavingLine>(out var line));
        return line;
    }
}
