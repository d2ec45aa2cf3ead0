using Tarvo.UI.Bindings;

namespace Tarvo.GameWorld.Cheats;

/// <summary>Builds the console on the canvas of its object, if the world has a <see cref="CheatsHost"/>.</summary>
public sealed class RuntimeCheatsHost : Component
{
    /// <summary>Makes a layout whose first child is the window. A launch without the console never pays for it.</summary>
    public Func<SceneObject> CheatsMaximized = null!;

    /// <inheritdoc cref="CheatsMaximized"/>
    public Func<SceneObject> CheatsMinimized = null!;
    public StyleSheet? CheatsStyles;

    private CheatsHost? _cheatsHost;

    protected override void OnStart()
    {
        _cheatsHost = this.GetService<CheatsHost>();
        if (_cheatsHost is null)
            return;

        SceneObject.With(_cheatsHost.CreateRuntimeGUI(WindowOf(CheatsMaximized), WindowOf(CheatsMinimized), CheatsStyles));
        _cheatsHost.CheatApplied += RebindEverything;
    }

    // A closed console stays closed at the next start too, so it needs a way back.
    protected override void OnUpdate()
    {
        if (_cheatsHost is { IsOpened: false } && Keyboard.TakePress(Key.F1))
            _cheatsHost.Open();
    }

    protected override void OnDestroy() => _cheatsHost?.CheatApplied -= RebindEverything;

    private static SceneObject WindowOf(Func<SceneObject> layout) => layout().Transform.GetChild(0).SceneObject;

    private static void RebindEverything()
    {
        foreach (var source in Scenes.FindAll<APropertyBindableBehaviour>())
        {
            try
            {
                source.RebindAll();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, source);
            }
        }
    }
}
