using Tarvo.Utils.Logger;
using TarvoGame.Common;

namespace TarvoGame.Core;

/// <summary>Chooses the sky and the fog when its scene becomes the active one, and swaps them beyond the city's portal.</summary>
[CallOrder(ExecutionOrder.ViewOrder)]
public sealed class LightingController : Component
{
    /// <summary>One of them is chosen for the launch.</summary>
    public SkyboxSettings[] Skyboxes = [];

    /// <summary>Without one, the city lies under the same sky.</summary>
    public SkyboxSettings? CitySkybox;

    private SkyboxSettings? _chosen;
    private PlayerController? _runner;

    protected override void OnCreate() => Scenes.ActiveChanged += OnActiveSceneChanged;

    protected override void OnLateUpdate()
    {
        if (_chosen is null || CitySkybox is null)
            return;

        _runner = _runner.OrNull() ?? Scenes.Find<PlayerController>();
        Show(_runner?.Player.CurrentChunk?.Skin == ESkin.City ? CitySkybox : _chosen);
    }

    protected override void OnDestroy() => Scenes.ActiveChanged -= OnActiveSceneChanged;

    private static void Show(SkyboxSettings settings) =>
        (Lighting.Current.Sky, Lighting.Current.Fog, Lighting.Current.Ambient) = (settings.Skybox, settings.Fog, settings.Fog);

    // The run scene is made active at about the same time, so other scenes' turns are passed over.
    private void OnActiveSceneChanged(Scene? previous, Scene active)
    {
        if (active != SceneObject.Scene)
            return;

        Scenes.ActiveChanged -= OnActiveSceneChanged;
        if ((_chosen = Skyboxes.Random()) is null)
            return;

        Show(_chosen);
        Lighting.Current.ComingSky = CitySkybox?.Skybox;
        Debug.Log($"[LightingController]-[SetRandom] set skybox {_chosen.Skybox.Name}");
    }

    /// <summary>A sky and the colour of its fog, which is also the ambient light.</summary>
    public sealed record SkyboxSettings(Sky Skybox, Color Fog);
}
