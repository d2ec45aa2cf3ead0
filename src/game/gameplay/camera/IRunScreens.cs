namespace TarvoGame.Core;

/// <summary>Marks the component whose object holds all the run's screens, which the spectator mode hides.</summary>
public interface IRunScreens
{
    SceneObject SceneObject { get; }
}
