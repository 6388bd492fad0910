namespace Quillane.Singletons;

/// <summary>Marks a component whose references are filled in for it.</summary>
public abstract class AutoReferencer<T> : Component;
