namespace Hoardkeep.Game.UI;

/// <summary>The pieces that every screen is made of. This file holds the frames: popups, panels and pages.</summary>
public static partial class Kit
{
    public const float PanelWidth = 600;

    /// <summary>The room for content across a panel.</summary>
    public const float ContentWidth = PanelWidth - 2 * PanelMargin;

    /// <summary>The height at the bottom of the canvas that belongs to the banner while one shows.</summary>
    public const float BannerHeight = 125;

    private const float PanelMargin = 36;
    private const float PageHeader = 112;

    /// <summary>The usual screen: one paper panel over the dimmed game.</summary>
    public static ScreenElement Popup(string title, Action? onClose, params ReadOnlySpan<Widget> content) =>
        Overlay(Panel(Text(title, Lettering.Title), Ribbons.Red, onClose, content));

    /// <summary>
    /// A screen that springs in over the dimmed game. Its content is centred above the banner, and below the saving
    /// line's band under the progress bar for as long as the line shows.
    /// </summary>
    public static ScreenElement Overlay(params ReadOnlySpan<Widget> content) =>
        new ScreenElement(Transition.Spring) { UseBackground = true }.Holding(
            SavingRoom.Popup(BannerHeight).Holding(content));

    /// <summary>Paper under a ribbon, as high as the column of its content.</summary>
    public static Column Panel(Label title, Sprite ribbon, Action? onClose, params ReadOnlySpan<Widget> content)
    {
        var panel = new Column(spacing: 22).Padded(new Insets(PanelMargin, 84, PanelMargin, 46))
            .Sized(PanelWidth, 0)
            .Holding(new Plate(Plates.Paper).Fill())
            .Holding(content)
            .Holding(Ribbon(title, ribbon).Top(-52).Loose());
        return onClose is null ? panel : panel.Holding(OnRibbonEnd(CloseButton(onClose)));
    }

    /// <summary>Where a panel's close button goes.</summary>
    public static Button OnRibbonEnd(Button closeButton) => closeButton.TopRight(-30, -66).Loose();

    /// <summary>The title over a free composition.</summary>
    public static Widget Heading(Label title, Sprite ribbon) => Ribbon(title, ribbon).Top(96);

    public static Widget Heading(string title, Sprite ribbon) => Heading(Text(title, Lettering.Title), ribbon);

    public static Image Ribbon(Label title, Sprite ribbon, float width = 660) =>
        new Image(ribbon).Sliced(110, 0, 110, 0).Sized(width, 120).Holding(title.Fill(100, 11, 100, 39));

    /// <summary>A screen that takes the whole window: a header, and the content between it and the banner.</summary>
    public static ScreenElement Page(string title, Action onClose, params ReadOnlySpan<Widget> content) =>
        Page(title, CloseButton(onClose), content);

    public static ScreenElement Page(string title, Widget closeButton, params ReadOnlySpan<Widget> content) =>
        new ScreenElement(Transition.Fade).Holding(
            Wall(),
            SavingRoom.Page(PageHeader, BannerHeight).Holding(content),
            new Widget().Sized(720, PageHeader).Top().Holding(
                new Plate(Plates.Tray).Fill(-Panorama / 2, -60, -Panorama / 2, 0),
                Text(title, Lettering.Title).Fill(110, 8, 110, 20),
                closeButton.Right(22, 6)));

    /// <summary>A heading between two rules, over a part of a page.</summary>
    public static Widget Section(string title) =>
        new Row(spacing: 18).Sized(680, 56).Holding(Rule(), Text(title, Lettering.Large.In(Palette.Sunlight)), Rule());

    /// <summary>A hollow in a panel, across its width.</summary>
    public static Plate Well(float height, params ReadOnlySpan<Widget> content) =>
        new Plate(Plates.Well).Sized(ContentWidth, height).Holding(content);

    private static Widget AboveBanner(ReadOnlySpan<Widget> content) =>
        new Widget().Fill(0, 0, 0, BannerHeight).Holding(content);

    private static Plate Rule() => new Plate(Tone.Gold.Chip with { LipHeight = 2 }).Sized(110, 14);
}
