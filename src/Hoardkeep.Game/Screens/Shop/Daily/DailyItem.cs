/*
 * Shows one day's reward and passes a claim on to the daily panel. OnCreated takes the reward from
 * the table by position, SetInfo writes it into the cell, and SetState marks the day as claimed,
 * today or later. Claim sends the reward and its level to DailyRewardPanel, which decides whether
 * it is granted.
 */
namespace Hoardkeep.Game.Screens.Shop.Daily;

/// <summary>One day of the login reward.</summary>
public sealed partial class DailyItem(float width, int position) : View
{
    private readonly List<Image> starList = [];
    private Label dayTxt = null!;
    private Label goldTxt = null!;
    private Label levelTxt = null!;
    private Image selectImg = null!;
    private Image closeDaily = null!;
    private Image soliderImg = null!;
    private Image claimImg = null!;
    private Widget starBar = null!;
    private Widget starInfoGo = null!;
    private Widget goldBar = null!;
    private Widget soliderBar = null!;
    private Widget claimBut = null!;
    private DailyItemData dailyItemData = null!;
    private Vector2 pos;

    public Image SelectImage => selectImg;

    public Image CloseDaily => closeDaily;

    public Image ClaimImg => claimImg;

    public Widget ClaimBut => claimBut;

    public Label DayTxt => dayTxt;

    private int Level => IsNewArmyView ? Profile.ArmyStarLevel : dailyItemData.Star;

    /// <summary>
    /// Changes only the label and redraws the reward the cell already has, so dailyItemData must be
    /// set by then.
    /// </summary>
    public void SetInfo(int day) => Fill($"{(GameManager.Instance.IsChina ? Texts.Get("T_Day") : "Day")} {day}");

    /// <summary>Gives the cell another reward, and puts it a height above where it stands.</summary>
    public void SetInfo(float height, string day, DailyItemData data)
    {
        // The height is added to where the cell stands now, so repeated calls add up: two calls
        // with 20 move it by 40.
        pos = Widget.AnchoredPosition;
        Widget.AnchoredPosition = pos + new Vector2(0, height);
        dailyItemData = data;
        Fill(day);
        // Comes after Fill, so the stars end up lit by the star count of the data, even where Fill
        // lit them by Level.
        starList.Light(data.Star);
    }

    public void SetState(DailyItemState state)
    {
        closeDaily.Enabled = claimImg.Enabled = state == DailyItemState.Claimed;
        goldBar.Greyed = soliderBar.Greyed = closeDaily.Enabled;
        // The claim button exists only on today's cell, so the other days cannot be tapped.
        selectImg.Active = claimBut.Active = state == DailyItemState.Today;
        dayTxt.Color = state switch
        {
            DailyItemState.Claimed => ColorUtils.DailyClose,
            DailyItemState.Today => ColorUtils.Shown,
            _ => ColorUtils.Daily,
        };
    }

    public void Claim()
    {
        SoundController.Click();
        var popup = Panels.DailyRewardPanel;
        // A refused claim makes the panel play DoFade instead.
        if (!popup.Claim(dailyItemData, Level))
            popup.DoFade();
    }

    protected override void OnCreated() => dailyItemData = GameManager.Instance.RewardTables.dailyDataList[position];

    private void Fill(string day)
    {
        dayTxt.Text = day;
        goldTxt.Text = $"{dailyItemData.Gold}";
        goldBar.Active = dailyItemData.DailyItemType == DailyRewardType.Gold;
        // Any reward type other than gold is shown as a soldier.
        soliderBar.Active = !goldBar.Active;
        // A gold day needs no soldier picture or stars, and its soldier fields are not read.
        if (goldBar.Active)
            return;

        soliderImg.Sprite = Sprites.GetSoldierSprite(dailyItemData.SoliderType);
        StarRows.Show(Level, IsNewArmyView, starBar, starList, starInfoGo, levelTxt);
    }
}
