namespace Hoardkeep.Playtest.Driving;

// Reaching the popups that come by chance.
public partial class GameDriver
{
    private const int MostTries = 40;

    /// <summary>Starts the wave and gives it up, and turns the other offers down, until this one is made.</summary>
    public void RetryUntilOffered<T>() where T : SlotOffer
    {
        for (var tries = 0; !Screens.Contains(typeof(T).Name); tries++)
        {
            if (tries == MostTries)
                throw new DriverException($"{typeof(T).Name} never came");
            if (Buttons.FirstOrDefault(button => button.EndsWith(".Close")) is { } close)
                TapAndSettle(close);
            else
                TapAndSettle("MainUIPanel.Fight", "MainUIPanel.Retry");
            CloseAnyAd();
        }
    }

    /// <summary>Makes the offer of one more level follow every summoned card, or none.</summary>
    public void SetFollowUpOffer(bool isCertain) => Config.PercentShow = isCertain ? 99 : -1;
}
