namespace Hoardkeep.Game.Screens.Shop.Store;

/// <summary>What the shop's shelves, banners and tiles look like.</summary>
internal static class ShopLooks
{
    public const float Width = 680;
    public const float TileWidth = 218;
    public const float TileHeight = 350;

    /// <summary>The middle of a banner's texts, from the middle of the banner.</summary>
    public const float DetailsX = 128;

    private const float TileButtonWidth = 186;
    private const float TileButtonHeight = 76;

    public static Column Shelf(string title, params ReadOnlySpan<Widget> goods) =>
        new Column(spacing: 16).Padded(new Insets(0, 26, 0, 0)).Holding(Kit.Section(title)).Holding(goods);

    public static Grid TileGrid() => new(3, TileWidth, TileHeight, spacing: 13);

    public static Image Backing(Sprite? sprite, float width, float height) =>
        new Image(sprite).Fitted(ImageFit.Stretch).Sized(width, height);

    /// <summary>An offer across the shop: its picture on the left, and the rest under its title on the right.</summary>
    public static Widget Banner(Sprite backing, Widget picture, string title, params ReadOnlySpan<Widget> details) =>
        Backing(backing, Width, 280).Holding(
            Motion.Bobbing(picture.Sized(232), height: 5).Left(34, 6),
            Kit.Sparkles(250).Left(24, 8),
            new Widget().Fill(280, 0, 24, 0).Holding(Kit.Text(title, Lettering.Large).Sized(370, 54).Top(20))
                .Holding(details));

    /// <summary>An upright offer, three to a row.</summary>
    public static Image Tile(Sprite? backing, Widget heading, Widget picture, params ReadOnlySpan<Widget> foot) =>
        Backing(backing, TileWidth, TileHeight)
            .Holding(Kit.Glow(210, Color.White.WithAlpha(0.6f)).Top(34), picture.Sized(170).Top(52), heading.Top(16))
            .Holding(foot);

    public static Label TileTitle(string key) => Kit.Text(key, Lettering.Small).Sized(TileWidth - 24, 42);

    public static ToneButton TileButton(Tone tone, Action action, params ReadOnlySpan<Widget> content) =>
        new ToneButton(tone, action, content).Sized(TileButtonWidth, TileButtonHeight).Bottom(22);

    /// <summary>A price in money, over the note that it cannot be paid.</summary>
    public static ToneButton StoreButton(out Label price, Action action, float width = TileButtonWidth) =>
        new ToneButton(Tone.Go, action, Kit.Blank(Lettering.Large).As(out price)).Sized(width, TileButtonHeight)
            .Holding(NoStoreNote().Bottom(-30));

    public static Label NoStoreNote() => Kit.Text("T_Shop_NoStore", Lettering.Tiny).Sized(TileWidth - 10, 30);
}
