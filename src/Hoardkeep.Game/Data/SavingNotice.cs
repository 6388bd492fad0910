namespace Hoardkeep.Game.Data;

/// <summary>
/// Says in the window that the game can't be saved for as long as that lasts, and for a while once it is saved
/// again. It only asks the store, whose writer keeps the answer up to date from its own thread, so a frame never waits
/// for the disk.
/// </summary>
public sealed class SavingNotice : Component
{
    private const float SavedAgainSeconds = 2.5f;

    // How often the line looks for a better place as the screens beneath it open and close. It moves at once from
    // one that something has come over.
    private const float PlaceEvery = 0.25f;

    private SavingLine? line;
    private bool wasFailing;
    private float savedAgainFor = SavedAgainSeconds;
    private float placedFor = PlaceEvery;

    protected override void OnEnabled() => Run(IeWatch());

    // At the end of each frame, once the screens beneath have moved and been laid out, so that the line is drawn clear
    // of them as they stand.
    private IEnumerator<Wait> IeWatch()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Watch();
        }
    }

    private void Watch()
    {
        var isFailing = Prefs.IsFailing;
        if (wasFailing && !isFailing)
            savedAgainFor = 0;
        wasFailing = isFailing;
        savedAgainFor += Time.RealDelta;
        var key = isFailing ? "T_SaveFailing" : savedAgainFor < SavedAgainSeconds ? "T_SavedAgain" : null;
        if (key is null && line is null || UIMainManager.Existing is null)
            return;

        // The screens make room for the line in the frame after it takes it, and the line shows at the end of that one,
        // in a place that it finds among them as they stand then.
        line ??= Make();
        var isRoomMade = SavingLine.IsTakingRoom;
        SavingLine.IsTakingRoom = key is not null;
        line.Show(isRoomMade ? key : null);
        placedFor += Time.RealDelta;
        if (!isRoomMade)
            placedFor = PlaceEvery;
        else if (key is not null && (placedFor >= PlaceEvery || line.IsCovering()))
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
