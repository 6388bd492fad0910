namespace Hoardkeep.Game.UI.Tutorial;

public sealed partial class TutorialController
{
    private const float ButtonFocusGrowth = 1.1f;

    private static readonly Vector2 SlotSize = new(110, 120);

    private Widget tut1Trans = null!;
    private Widget tut2Trans = null!;
    private Widget tut4Trans = null!;
    private Widget mergeFocus = null!;
    private Widget buttonFocus = null!;

    // The first three frames lie over Fight with the lucky bar, the buy-soldier button and the buy-slot button.
    // The tray keeps clear of the banner's strip with or without a banner, and so do they.
    protected override Widget Build() =>
        new ScreenElement(Transition.Fade).Holding(
            new Widget().Sized(424, 242).Bottom().Pivoted(0.5f, 1).At(0, 383).As(out tut1Trans),
            new Widget().Sized(204, 142).BottomRight(16, 150).As(out tut2Trans),
            new Widget().Sized(204, 142).BottomLeft(16, 150).As(out tut4Trans),
            new Widget().As(out mergeFocus),
            new Widget().As(out buttonFocus),
            new Widget().Fill().As(out guideGo).Holding(
                new GuideMask().FillWindow().Tinted(Palette.Dusk.WithAlpha(0.74f)).As(out guildMask),
                new Widget().Fill().Untouchable().Holding(
                    Bubble().Bottom().As(out textBubble),
                    Kit.Icon("tutorial/drag", 96).Inactive().As(out mergeArrowGo),
                    new Widget().As(out arrowTrans).Holding(Motion.Bobbing(Kit.Icon("icons/arrow-down", 84)).At(0, 48)),
                    new GuideHand().As(out handAnimator).As(out handTrans))));

    private Widget Bubble() =>
        new Widget().Sized(680, 250).Holding(
            Kit.Glow(300, Palette.Sunlight.WithAlpha(0.55f)).At(-235, 10),
            new Plate(Plates.Bubble).Sized(470, 190).Right(4).Holding(
                Kit.Icon("tutorial/tail", 48).Left(-40, -6),
                Kit.Blank(Lettering.Body with { Size = 32 }).Wrapped().Fill(26, 14, 24, 22).As(out tutorialTxt)),
            Motion.Bobbing(Kit.Icon("portraits/mage-1", 240), height: 5).Left(-30, 6));

    private void FrameMerge(Vector2 from, Vector2 to)
    {
        var way = to - from;
        mergeFocus.Size = Vector2.Abs(way) + SlotSize;
        mergeFocus.AnchoredPosition = (from + to) / 2 + new Vector2(0, 12);

        // Beside the two soldiers, which it would otherwise hide, and away from the hand's wrist.
        var aside = Vector2.Normalize(new Vector2(-way.Y, way.X)) * SlotSize.X;
        mergeArrowGo.AnchoredPosition = mergeFocus.AnchoredPosition + (aside.Y > aside.X ? aside : -aside);
        mergeArrowGo.Turned(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }
}
