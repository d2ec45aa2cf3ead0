using System.Runtime.CompilerServices;

namespace Tarvo.Engine;

/// <summary>A scene load or unload under way; it can be polled or awaited.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(Scene scene, Func<SceneOperation, Task> work)
    {
        Scene = scene;
        Completion = work(this);
    }

    public Scene Scene { get; }

    public Task Completion { get; }

    public bool IsDone => Completion.IsCompleted;

    /// <summary>0 to 1.</summary>
    public float Progress { get; internal set; }

    public TaskAwaiter GetAwaiter() => Completion.GetAwaiter();
}
