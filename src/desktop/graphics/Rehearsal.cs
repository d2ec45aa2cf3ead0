namespace Tarvo.Desktop;

/// <summary>
/// Draws that the game's first frames take one at a time, so that the driver has compiled what later frames draw with
/// before they come. A software driver compiles a program anew for each combination of blending, depth, the format of the
/// framebuffer, the shape of the textures and the layout of a mesh's inputs that it first draws with (the last of which
/// <see cref="GpuMesh"/> keeps as it was rehearsed), which takes it most of a frame or more, and would
/// otherwise fall on the first sight of a window or an effect. The first frames of a launch are the splash's and the
/// loader's, whose times are fixed and which draw next to nothing, so each step takes some of a frame's spare time.
/// </summary>
internal sealed class Rehearsal(IEnumerable<Action> steps) : IDisposable
{
    private readonly IEnumerator<Action> _steps = steps.GetEnumerator();
    private readonly List<IDisposable> _kept = [];

    public bool IsDone { get; private set; }

    /// <summary>Keeps what the steps draw with or into until the last has been taken.</summary>
    public T Keep<T>(T resource) where T : IDisposable
    {
        _kept.Add(resource);
        return resource;
    }

    /// <summary>Takes the next step; after the last, lets go of all that the steps used.</summary>
    public void Step()
    {
        if (IsDone)
            return;

        if (_steps.MoveNext())
        {
            _steps.Current();
            return;
        }

        Dispose();
    }

    public void Dispose()
    {
        IsDone = true;
        _steps.Dispose();
        _kept.ForEach(static resource => resource.Dispose());
        _kept.Clear();
    }
}
