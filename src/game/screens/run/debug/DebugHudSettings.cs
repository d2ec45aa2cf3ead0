namespace TarvoGame.Core.UI;

/// <summary>Switches the HUD's debug read-outs.</summary>
public sealed class DebugHudSettings : Component
{
    [Authored] internal bool _showDebugHud;

    protected override void OnUpdate() => Hud.ShowDebugHudStatic = _showDebugHud;
}
