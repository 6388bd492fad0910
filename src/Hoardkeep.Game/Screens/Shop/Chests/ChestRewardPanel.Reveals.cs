/*
 * Plays the opening of a chest as timed routines. SetInfoInit resets the counters as the panel
 * starts to come in, IePlayerAnimationChestInit brings the chest on and then lets a tap through,
 * and IeOpenCard reveals one card a round until it ends in the summary. cardOpening is the gate
 * for taps, and tapCount is both the progress and the index into cardListInfos. PayNow can jump to
 * the summary at any stage, so the routines that may still start afterwards first look at
 * IsSummaryShown.
 */
namespace Hoardkeep.Game.Screens.Shop.Chests;

// From the chest's entrance to the summary: one tap, and then it empties itself, the gold last.
public sealed partial class ChestRewardPanel
{
    private const float AppearSeconds = 0.55f;
    /// <summary>
    /// Must outlast the slide and the wait before IeSpawnCard raises tapCount, 0.25 + 0.25 seconds
    /// for the first card. Otherwise the loop in IeOpenCard would look at tapCount too early and
    /// spawn the same card twice.
    /// </summary>
    private const float RevealSeconds = 1.533f;
    private const float StepSeconds = 0.25f;
    private const float SummaryFadeSeconds = 0.3f;

    private ChestAnimator chestAnimator = null!;
    private Label numCardTxt = null!;
    private Widget tapOpenTxtGo = null!;
    private Widget chestRect = null!;
    private Widget barChest = null!;
    private Widget cardGo = null!;
    private Widget nap_mo = null!;
    private RewardCardUnitItem? RewardCardUnitItemPrevious;
    private int tapCount;
    private bool cardOpening;

    public void TapOpenChest()
    {
        SoundController.Click();
        if (!cardOpening)
            Run(IeOpenCard());
    }

    private void SetInfoInit()
    {
        cardOpening = true;
        barChest.Active = tapOpenTxtGo.Active = cardGo.Active = false;
        // Gold counts as one more card: three entries and some gold make 4. The last round then
        // asks for entry 3, finds none, and the card shows the gold.
        numberCardCount = cardListInfos.Count + (gold > 0 ? 1 : 0);
        tapCount = 0;
        CountCardsInside();
        chestRect.AnchoredPosition = Vector2.Zero;
        LightChest();
    }

    private bool IsSummaryShown => soliderCanvasGroup.Active;

    private IEnumerator<Wait> IePlayerAnimationChestInit()
    {
        if (IsSummaryShown)
            yield break;

        barChest.Active = true;
        RaisePlinth();
        chestAnimator.Cue(ChestAnimator.Appear);
        yield return Wait.Seconds(AppearSeconds);
        tapOpenTxtGo.Active = cardGo.Active = true;
        FadeInPrompt();
        chestAnimator.Cue(ChestAnimator.Idle);
        cardOpening = false;
    }

    private IEnumerator<Wait> IeOpenCard()
    {
        cardOpening = true;
        while (tapCount < numberCardCount)
        {
            ShrinkPreviousCard();
            if (tapCount == 0)
            {
                tapOpenTxtGo.Active = false;
                LightCards();
                // Only the first card waits for the chest to slide down. The slide is not one of
                // the routines, so its callback can still come after they were stopped, and
                // IeSpawnCard has to check for the summary itself.
                chestRect.SlideTo(LoweredChest, StepSeconds).OnComplete(() => Run(IeSpawnCard()));
            }
            else
            {
                nap_mo.Active = false;
                Run(IeSpawnCard());
            }

            yield return Wait.Seconds(RevealSeconds);
        }

        Log.Info("End card");
        yield return Wait.Seconds(StepSeconds);
        ShrinkPreviousCard();
        ShowSummary(celebrates: true);
    }

    // A chest paid out already has its summary filled, with the counts of before it was opened.
    private void ShowSummary(bool celebrates)
    {
        // PayNow can arrive here while the chest waits for its tap, so the gate is shut again.
        cardOpening = true;
        barChest.Active = false;
        if (owed.OwesCards)
            ActiveCardAndSetInfo(cardListInfos);
        (soliderCanvasGroup.Alpha, soliderCanvasGroup.Active) = (celebrates ? 0 : 1, true);
        if (!celebrates)
        {
            LightChest();
            return;
        }

        soliderCanvasGroup.AlphaTo(1, SummaryFadeSeconds);
        CelebrateSummary();
    }

    private IEnumerator<Wait> IeSpawnCard()
    {
        if (IsSummaryShown)
            yield break;

        chestAnimator.Cue(ChestAnimator.Open);
        yield return Wait.Seconds(StepSeconds);
        UiElement.Holding(Make(out RewardCardUnitItem card));
        RewardCardUnitItemPrevious = card;
        card.SetRectTransform(chestRect.AnchoredPosition + CardOverChest);
        card.OpenCard();
        // Showing the card here leaves the profile alone. The cards are added once, when the
        // summary is filled.
        card.SetInfo(gold, cardListInfos.ElementAtOrDefault(tapCount), isSave: false);
        SoundController.Instance.PlayOneShot(SoundType.ReceiveCard, 1);
        tapCount++;
        CountCardsInside();
    }

    /// <summary>
    /// Sums the cards in the entries not yet revealed: batches of 5, 3 and 2 read 10, then 5, then
    /// 2, then 0. Gold is not counted.
    /// </summary>
    private void CountCardsInside() => numCardTxt.Text = $"{cardListInfos.Skip(tapCount).Sum(entry => entry.count)}";

    /// <summary>
    /// The callback destroys whatever card the field holds when the shrink ends. That takes 0.2
    /// seconds and the next card is made after 0.25 at the earliest, so it still finds the old one.
    /// Before the first card the field is null and nothing happens.
    /// </summary>
    private void ShrinkPreviousCard() =>
        RewardCardUnitItemPrevious?.DestroyAnimation(DestroyRewardCardUnitItemPrevious);

    private void DestroyRewardCardUnitItemPrevious()
    {
        RewardCardUnitItemPrevious?.Owner.Destroy();
        RewardCardUnitItemPrevious = null;
    }
}
