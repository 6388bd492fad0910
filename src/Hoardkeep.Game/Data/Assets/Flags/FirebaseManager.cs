namespace Hoardkeep.Game.Data.Assets.Flags;

/// <summary>The tuning flags.</summary>
[Singleton("FirebaseManager", true)]
public sealed partial class FirebaseManager : Singleton<FirebaseManager>;
