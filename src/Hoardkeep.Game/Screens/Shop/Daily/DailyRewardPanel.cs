namespace Hoardkeep.Game.Screens.Shop.Daily;

/// <summary>The daily reward.</summary>
public sealed class DailyRewardPanel : BaseUI
{
    public void SetInfo(int dayReward, bool isNewDay) { }

    public void SetDailyClaimed(int day) { }

    public void CheckShowDailyReward() { }

    protected override Widget Build() => new ScreenElement();
}
