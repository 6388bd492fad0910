namespace Quillane.Events;

/// <summary>The base of all events. Raisers reuse their event objects, so a listener must not keep one.</summary>
public abstract class GameEvent;

/// <summary>Hears one class of event. Two handlers are the same when they name the same object and method.</summary>
public delegate void EventDelegate<in T>(T e) where T : GameEvent;
