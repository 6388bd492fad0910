namespace Hoardkeep.Engine.Scenes;

/// <summary>Lets a scene or a template be written as one expression.</summary>
public static class SceneObjectExtensions
{
    public static T With<T>(this T sceneObject, params ReadOnlySpan<Component> components) where T : SceneObject
    {
        foreach (var component in components)
            sceneObject.Add(component);
        return sceneObject;
    }

    /// <summary>A new object that carries this component and is named after it.</summary>
    public static SceneObject OnOwnObject(this Component component) =>
        new SceneObject(component.GetType().Name).With(component);
}
