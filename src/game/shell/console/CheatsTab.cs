namespace Tarvo.GameWorld.Cheats;

/// <summary>Marks the logic of one of the console's tabs.</summary>
public interface ICheatReceiver;

/// <summary>One of the console's tabs.</summary>
public sealed class CheatsTab(StyledButton btn, ICheatReceiver tabLogic)
{
    public const string ButtonClass = "TabControl__HeaderBtn";
    public const string PressedClass = "TabControl__HeaderBtn--pressed";

    public StyledButton Btn { get; } = btn;

    public ICheatReceiver TabLogic { get; } = tabLogic;

    /// <summary>Whoever creates the tab sets it, before the tab control is updated.</summary>
    public SceneObject Content { get; set; } = null!;
}
