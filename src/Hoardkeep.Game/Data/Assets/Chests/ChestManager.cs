namespace Hoardkeep.Game.Data.Assets.Chests;

/// <summary>Hides its object as soon as that is spawned.</summary>
public sealed class ChestManager : Component
{
    public void OnSpawn() => Owner.Active = false;
}
