namespace Tarvo.Engine;

/// <summary>A mesh that is described now and built once, on a pool thread if there is time before it is first drawn.</summary>
public sealed class MeshPlan : Asset
{
    private readonly Lazy<Mesh> _mesh;
    private Task? _building;

    /// <param name="describe">May run on any thread, so it must not touch the scene.</param>
    public MeshPlan(string name, Action<MeshBuilder> describe) =>
        (Name, _mesh) = (name, new(() => MeshBuilder.Make(name, describe)));

    /// <summary>Waits for the pool thread, or builds the mesh here when none has begun.</summary>
    public Mesh Mesh => _mesh.Value;

    /// <summary>True while a pool thread has been asked for the mesh and has not yet built it, nor failed to.</summary>
    public bool IsBeingBuilt => _building is { IsCompleted: false };

    /// <summary>Does nothing in a launch that draws nothing.</summary>
    public void BuildAhead()
    {
        if (_building is not null || App.Options.Renderer is null)
            return;

        _building = Task.Run(() => _mesh.Value);
    }
}
