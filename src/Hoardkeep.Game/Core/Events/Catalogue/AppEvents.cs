namespace Quillane.Events;

/// <summary>A full-screen ad is starting.</summary>
public sealed class AdsShowEvent : GameEvent;

/// <summary>A full-screen ad has closed, or could not be shown.</summary>
public sealed class AdsHideEvent : GameEvent;

/// <summary>The player is to be asked for consent.</summary>
public sealed class ConsentShowEvent : GameEvent;

/// <summary>New tuning flags have arrived.</summary>
public sealed class RemoteConfigFetched : GameEvent;
