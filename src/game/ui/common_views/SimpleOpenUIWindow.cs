using Tarvo.UI;

namespace TarvoGame.Common.View;

/// <summary>A window that opens without data; <typeparamref name="T"/> is the window's own class.</summary>
public abstract class SimpleOpenUIWindow<T> : UIWindowEx where T : UIWindow
{
    /// <summary>Opens the window.</summary>
    public sealed class Opener : UIManager.OpenerBase<T>
    {
        public UIManager.WindowHandle Open(UIManager.EOpenType openType = UIManager.EOpenType.Open) => Open(null, openType);

        /// <summary>Every opener then opens on that manager, until another is named.</summary>
        public UIManager.WindowHandle OpenFromManager(
            UIManager anotherManager, UIManager.EOpenType openType = UIManager.EOpenType.Open)
        {
            SetThisCallManager(anotherManager);
            return Open(openType);
        }
    }
}

/// <summary>A window that needs no code of its own.</summary>
public sealed class SimpleOpenUIWindow : SimpleOpenUIWindow<SimpleOpenUIWindow>;
