using System.Collections;

namespace TarvoGame.Common.View.Input;

/// <summary>The game's input actions: the runner's touch controls, and a touch for screens that react to any.</summary>
public sealed partial class CoreGameControls : IEnumerable<InputAction>, IDisposable
{
    private readonly InputActionMap m_Run;
    private readonly InputAction m_Run_Tap;
    private readonly InputAction m_Run_Delta;
    private readonly InputActionMap m_UI;
    private readonly InputAction m_UI_Touch;

    public CoreGameControls()
    {
        m_Run = asset["Run"];
        m_Run_Tap = m_Run["Tap"];
        m_Run_Delta = m_Run["Delta"];
        m_UI = asset["UI"];
        m_UI_Touch = m_UI["Touch"];
    }

    public InputActionSet asset { get; } = InputActionSet.FromJson(Json);

    public RunActions Run => new(this);

    public UIActions UI => new(this);

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose() => asset.DestroyNow();

    /// <summary>Marks a receiver of the run's actions.</summary>
    public interface IRunActions;

    /// <summary>Marks a receiver of the screens' action.</summary>
    public interface IUIActions;

    /// <summary>The actions that steer the runner.</summary>
    public readonly struct RunActions(CoreGameControls m_Wrapper)
    {
        /// <summary>The pointer's press, as a button.</summary>
        public InputAction Tap => m_Wrapper.m_Run_Tap;

        /// <summary>The pointer's movement in pixels, only while it is pressed.</summary>
        public InputAction Delta => m_Wrapper.m_Run_Delta;

        public InputActionMap Get() => m_Wrapper.m_Run;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();
    }

    /// <summary>The action of screens that wait for any touch; they enable it themselves.</summary>
    public readonly struct UIActions(CoreGameControls m_Wrapper)
    {
        public InputAction Touch => m_Wrapper.m_UI_Touch;
    }
}
