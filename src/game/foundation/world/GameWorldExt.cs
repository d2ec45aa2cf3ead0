namespace Tarvo.GameWorld;

/// <summary>Finds the world and its services from any component, through the scene the component is in.</summary>
public static class GameWorldExt
{
    public static GameWorldBase? GetGameWorld(this Component mb) => GameWorldBase.GetGameWorld(mb.SceneObject.Scene);

    public static T? GetService<T>(this Component mb) where T : class => mb.GetGameWorld()?.GetService<T>();
}
