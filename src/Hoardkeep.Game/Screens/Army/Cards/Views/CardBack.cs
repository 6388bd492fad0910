namespace Hoardkeep.Game.Screens.Army.Cards.Views;

/// <summary>The back of the card that holds it. It reads the right way round while the card is turned away.</summary>
public sealed class CardBack : Image
{
    public CardBack(Sprite sprite)
        : base(sprite) => this.Fitted(ImageFit.Stretch).Fill();

    protected override void Arrange() => LocalScale = new Vector3(Parent!.Forward.Z < 0 ? -1 : 1, 1, 1);
}
