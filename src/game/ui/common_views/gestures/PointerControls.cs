using System.Collections;
using System.Text.Json;

namespace TarvoGame.Common.View.Gestures.Controls;

/// <summary>One input action that reports the mouse, a pen and five fingers, each as a <see cref="PointerInput"/>.</summary>
public sealed class PointerControls : IEnumerable<InputAction>, IDisposable
{
    public const string MouseGroup = "Mouse";
    public const string PenGroup = "Pen";
    public const string TouchGroup = "Touch";

    private const string MapName = "pointer";
    private const string ActionName = "point";
    private const int Fingers = 5;

    private static readonly string Json = Describe();

    static PointerControls() => InputComposite.Register(PointerInputComposite.Name, new PointerInputComposite());

    public InputActionSet asset { get; } = InputActionSet.FromJson(Json);

    public PointerActions pointer => new(asset[MapName][ActionName]);

    /// <summary>The groups of devices to listen to; null is all of them.</summary>
    public string[]? bindingMask
    {
        get => asset.BindingGroups;
        set => asset.BindingGroups = value;
    }

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose() => asset.DestroyNow();

    private static string Describe()
    {
        object[] bindings =
        [
            Composite("MouseAndPen"),
            Part("contact", "<Mouse>/leftButton", MouseGroup),
            Part("contact", "<Pen>/tip", PenGroup),
            Part("position", "<Mouse>/position", MouseGroup),
            Part("position", "<Pen>/position", PenGroup),
            Part("tilt", "<Pen>/tilt", PenGroup),
            Part("pressure", "<Pen>/pressure", PenGroup),
            Part("twist", "<Pen>/twist", PenGroup),
            .. Enumerable.Range(0, Fingers).SelectMany(Finger),
        ];
        var point = new { name = ActionName, type = nameof(InputActionType.Value), initialStateCheck = true };
        var map = new { name = MapName, actions = new[] { point }, bindings };
        return JsonSerializer.Serialize(new { name = nameof(PointerControls), maps = new[] { map } });
    }

    private static object[] Finger(int slot) =>
    [
        Composite($"Touch{slot}"),
        Part("contact", $"<Touchscreen>/touch{slot}/press", TouchGroup),
        Part("position", $"<Touchscreen>/touch{slot}/position", TouchGroup),
        Part("radius", $"<Touchscreen>/touch{slot}/radius", TouchGroup),
        Part("pressure", $"<Touchscreen>/touch{slot}/pressure", TouchGroup),
        Part("inputId", $"<Touchscreen>/touch{slot}/touchId", TouchGroup),
    ];

    private static object Composite(string name) =>
        new { name, path = PointerInputComposite.Name, action = ActionName, isComposite = true };

    private static object Part(string name, string path, string groups) =>
        new { name, path, groups, action = ActionName, isPartOfComposite = true };

    /// <summary>The actions of the one map.</summary>
    public readonly record struct PointerActions(InputAction point);
}
