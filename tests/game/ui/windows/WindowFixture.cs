/*
 * Builds the screen that window tests run on and records its moves. The constructor puts four
 * inactive windows under one root, hands the manager its desktop, creates the scene and empties
 * the journal. Tests then ask the manager for something and call Step, which runs frames and
 * returns the entries written meanwhile; a probe window writes its own entry as it is shown or
 * hidden.
 */
using Tarvo.UI;

namespace Zumbleroo.Tests.Windows;

/// <summary>A screen with a desktop and three windows, which write what happens to them into one journal.</summary>
public abstract class WindowFixture : IDisposable
{
    protected WindowFixture()
    {
        var root = new SceneObject("Screen");
        (Desktop, A, B, C) = (Place(root, "Desktop"), Place(root, "A"), Place(root, "B"), Place(root, "C"));
        Manager = root.Add(new ProbeManager { _windowsContainer = root.Transform, _desktopOpener = new() { _window = Desktop } });
        Scenes.Create("Screen", root);
        // Drops whatever the creation of the scene wrote, so that a test's first Step tells of its
        // own requests.
        Journal.Clear();
    }

    /// <summary>
    /// Initializers run before the constructor's body, so the rig and the journal exist by the time
    /// the scene objects are made.
    /// </summary>
    protected Rig Rig { get; } = new();

    protected ProbeManager Manager
    {
        get
        {
            // The test runner swaps in a context of its own between this constructor and the test.
            MainThreadContext.Install();
            return field;
        }
    }

    protected ProbeWindow Desktop { get; }

    protected ProbeWindow A { get; }

    protected ProbeWindow B { get; }

    protected ProbeWindow C { get; }

    private List<string> Journal { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Rig.Dispose();
    }

    /// <summary>Steps, and gives what was shown and hidden since the last call.</summary>
    protected string Step(int frames = 1)
    {
        Rig.Step(frames);
        var happened = string.Join(", ", Journal);
        Journal.Clear();
        return happened;
    }

    /// <summary>
    /// Uses up the journal entries of the opening, so the next Step starts from an empty journal.
    /// </summary>
    protected UIManager.WindowHandle Shown(UIWindow window, object? data = null)
    {
        var handle = Manager.Open(window, data);
        Step();
        return handle;
    }

    protected ProbeWindow Place(SceneObject parent, string name)
    {
        var holder = new SceneObject(name);
        // Inactive before the window is added, so that it stays asleep until the manager shows it.
        holder.SetActive(false);
        parent.With(holder);
        return holder.Add(new ProbeWindow { Write = Journal.Add });
    }

    protected sealed class ProbeManager : UIManager
    {
        public int Exits { get; private set; }

        public int BacksFromDesktop { get; private set; }

        protected override void OnExitedToDesktop() => Exits++;

        protected override void OnBackFromDesktop() => BacksFromDesktop++;
    }

    protected sealed class ProbeWindow : UIWindow, IUIWindowWithResult<int>
    {
        public Action<string>? Write;
        public Action? Showing;
        public float HideSeconds;
        public float ShowSeconds;
        public bool GoesBack = true;
        public int Result;

        public int GetResult() => Result;

        public override float AnimateHide() => HideSeconds;

        public override float AnimateShow() => ShowSeconds;

        protected internal override bool TryGoBack() => GoesBack;

        protected override void Show(bool fromHistory)
        {
            // Written before Showing runs, so a callback that throws or closes the window still
            // leaves its entry; after a throw the base method is not reached.
            Write?.Invoke($"{(fromHistory ? "return to" : "show")} {Name}");
            Showing?.Invoke();
            base.Show(fromHistory);
        }

        protected override void Hide(bool toHistory)
        {
            Write?.Invoke($"{(toHistory ? "cover" : "close")} {Name}");
            base.Hide(toHistory);
        }
    }
}
