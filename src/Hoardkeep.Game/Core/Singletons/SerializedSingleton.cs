namespace Quillane.Singletons;

/// <summary>A singleton whose fields are stored with its scene. It behaves as any other.</summary>
public abstract class SerializedSingleton<T> : Singleton<T> where T : SerializedSingleton<T>;
