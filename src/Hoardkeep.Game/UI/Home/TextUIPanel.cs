/*
 * SetTextAnim dresses the banner for one result and starts the routine that times it: Appear, then
 * the star particles, then Hide. A repeated call stops the running routine first, so its Hide
 * cannot cut the new banner short. OnOutAnimationFinish empties the panel.
 */
namespace Hoardkeep.Game.UI.Home;

/// <summary>The banner that announces the result of the lucky bar.</summary>
public sealed partial class TextUIPanel : BaseUI
{
    private const float AppearDelay = 0.25f;
    private const float StarsDelay = 0.5f;
    private const float StaySeconds = 0.9f;

    private Label txt = null!;
    private Label txtLocal = null!;
    private Label bonusTxt = null!;
    private Widget anim = null!;
    private ParticleImage particle = null!;

    /// <summary>
    /// A result outside the three named keeps the previous key and colour, since the last arm
    /// assigns them to themselves.
    /// </summary>
    public void SetTextAnim(LuckyType luckyType)
    {
        Show();
        (txtLocal.Key, txt.Color) = luckyType switch
        {
            LuckyType.Perfect => ("T_Bar_1", colorPerfect),
            LuckyType.Normal => ("T_Bar_2", colorGreat),
            LuckyType.Terrible => ("T_Bar_3", colorTerrible),
            _ => (txtLocal.Key, txt.Color),
        };
        Dress(luckyType);
        var bonusPercent = Config.GetAttackLuckyPercent(luckyType);
        bonusTxt.Text = Texts.Format("T_Bar_Damage", 100 + bonusPercent);

        // A wave given up at once can be started again while its banner still shows.
        StopRoutines();
        Run(IeDisiable());
    }

    public override void OnOutAnimationFinish() => Empty();

    /// <summary>
    /// Hide comes 0.25 + 0.5 + 0.9 = 1.65 seconds after the start.
    /// </summary>
    private IEnumerator<Wait> IeDisiable()
    {
        yield return Wait.Seconds(AppearDelay);
        Appear();
        yield return Wait.Seconds(StarsDelay);
        particle.Emitter.Play();
        yield return Wait.Seconds(StaySeconds);
        Hide();
    }
}
