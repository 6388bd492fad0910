namespace Hoardkeep.Game.Services;

/// <summary>The addresses and names of whoever publishes a build. An empty one switches its use off.</summary>
public sealed record BuildSettings
{
    private static readonly Lazy<BuildSettings> Loaded =
        new(() => AssetFiles.ReadJson<BuildSettings>("data/settings.json"));

    public static BuildSettings Current => Loaded.Value;

    /// <summary>A host, with its port if need be, that answers GET /json with the caller's location.</summary>
    public required string GeolocationHost { get; init; }

    /// <summary>The publisher's page, at "/privacy".</summary>
    public required string PrivacyLink { get; init; }

    /// <summary>The maker's page, at "/privacy-policy", which the consent screen opens.</summary>
    public required string PrivacyPolicyLink { get; init; }

    /// <summary>The publisher's page, at "/user".</summary>
    public required string AgreementLink { get; init; }

    /// <summary>The game's page in its store, at "/store/apps/details", with "id", "hl" and "showAllReviews".</summary>
    public required string StoreLink { get; init; }

    /// <summary>The name of the analytics event for an obtained advertising identifier.</summary>
    public required string TrackingToken { get; init; }

    /// <summary>The Java class of the store channel's game centre.</summary>
    public required string GameCenterClass { get; init; }
}
