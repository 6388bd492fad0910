namespace Hoardkeep.Game.Screens.Army.Cards.Carousels;

/// <summary>The card of one unlocked soldier type, or a face-down one for a type that is still to come.</summary>
public sealed partial class CardItem : View
{
    private const float SuspenseSeconds = 1.333f;
    private const float RevealAt = 0.2f;

    private Label soliderName = null!;
    private Label desTxt = null!;
    private Image soliderImg = null!;
    private Image noSoliderCard = null!;
    private Widget recieveGo = null!;
    private Widget shadownGo = null!;
    private Widget fxCardSelected = null!;
    private Widget barSolider = null!;
    private Widget rectTransform = null!;

    public Widget BarSolider => barSolider;

    public void SetInfo(int index, bool isSelected)
    {
        StopRoutines();
        SoldierCards.LayFlat(rectTransform);
        if (!isSelected)
            fxCardSelected.Active = false;

        var unlocked = GameManager.Instance.RandomSoliderData.SoliderUnlockList;
        var isUnlocked = index < unlocked.Count;
        (barSolider.Active, noSoliderCard.Active, padlock.Active) = (isUnlocked, !isUnlocked, !isUnlocked);
        recieveGo.Active = shadownGo.Active = isSelected;
        SoldierCards.Abridge(!isSelected, soliderImg, soliderName, desTxt);
        if (isUnlocked)
            SoldierCards.Describe((SoldierType)unlocked[index], soliderImg, soliderName, desTxt);
    }

    /// <summary>Lies face down for a moment and then opens, unless there is nobody on it to show.</summary>
    public void SetSelected()
    {
        noSoliderCard.Active = true;
        if (!barSolider.Active)
            return;

        Tremble();
        After(SuspenseSeconds, OpenCard);
    }

    public void OpenCard() =>
        SoldierCards.Flip(rectTransform, Reveal, RevealAt).OnComplete(() => fxCardSelected.Active = true);

    public void OpenCardTest() => SetSelected();

    private void Reveal()
    {
        noSoliderCard.Active = false;
        confetti.Play();
    }
}
