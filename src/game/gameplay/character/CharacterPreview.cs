namespace TarvoGame.Meta.View;

/// <summary>Owns the camera that films the character for the windows.</summary>
public sealed class CharacterPreview : Component
{
    public Camera PreviewCamera = null!;

    /// <summary>The layers that the summary shows.</summary>
    public int SummaryLayerMask;

    private int _initialMask;

    protected override void OnCreate() => _initialMask = PreviewCamera.LayerMask;

    public void EnablePreviewCamera(bool enable, bool summaryMask)
    {
        if (enable)
            PreviewCamera.LayerMask = summaryMask ? SummaryLayerMask : _initialMask;
        PreviewCamera.SceneObject.SetActive(enable);
    }
}
