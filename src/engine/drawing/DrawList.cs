using System.Runtime.InteropServices;
using Tarvo.Engine.Toolkit;

namespace Tarvo.Engine;

/// <summary>
/// Everything beneath the interface in one frame. A renderer keeps one and has it refilled, which allocates nothing.
/// </summary>
public sealed class DrawList
{
    private readonly List<CameraView> _views = [];
    private int _count;

    /// <summary>The cameras that draw into textures, and then the main one.</summary>
    public ReadOnlySpan<CameraView> Views => CollectionsMarshal.AsSpan(_views)[.._count];

    /// <summary>The picture of the video that is playing, which covers the world.</summary>
    public Texture? VideoFrame { get; private set; }

    /// <param name="isWhole">
    /// False lets a camera that draws into a picture, such as a model in a window, leave out the meshes that other cores
    /// are still building, rather than hold up the frame for them.
    /// </param>
    public void Refill(bool isWhole = false)
    {
        _count = 0;
        foreach (var camera in Camera.Enabled)
        {
            if (camera.Target is not null)
                Add(camera, isWhole);
        }

        var main = Camera.Main;
        if (main is not null)
            Add(main, waitsForMeshes: true);
        VideoFrame = main?.Get<VideoPlayer>()?.Picture;
    }

    private void Add(Camera camera, bool waitsForMeshes)
    {
        if (_views.Count == _count)
            _views.Add(new CameraView());
        _views[_count++].Gather(camera, camera.PixelSize, waitsForMeshes);
    }
}
