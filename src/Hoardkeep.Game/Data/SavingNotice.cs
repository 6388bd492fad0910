namespace Hoardkeep.Game.Data;

/// <summary>
/// Tells the player once when the game can't be saved, and once when it is saved again. It only asks the store, whose
/// writer keeps the answer up to date from its own thread, so a frame never waits for the disk.
/// </summary>
public sealed class SavingNotice : Component
{
    private const float Seconds = 4;

    // Above the middle of the screen, clear of the buttons along the bottom.
    private static readonly Vector3 Place = new(0, 240, 0);

    private bool isFailing;

    // How long the last message has been shown; the next waits for it to go, rather than cover it.
    private float shownFor = Seconds;

    protected override void OnFrame()
    {
        shownFor += Time.RealDelta;
        if (Prefs.IsFailing == isFailing || shownFor < Seconds || UIMainManager.Existing is not { } screens)
            return;
        (isFailing, shownFor) = (!isFailing, 0);
        var text = Texts.Get(isFailing ? "T_SaveFailing" : "T_SavedAgain");
        Pooler.InstantiateTextFly(Place, screens.Rect).SetInfo(Place, text, 30, Seconds);
    }
}
