/*
 * Describes an input action set as JSON and wraps the set built from it. The JSON has one map with
 * one action, bound to a composite for mouse and pen and to one composite per finger;
 * PointerInputComposite reads their parts into a PointerInput. The text is built once and shared,
 * while each instance creates its own set and destroys it in Dispose. A user subscribes through
 * pointer, may narrow the devices with bindingMask, and calls Enable to start listening.
 */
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

    /// <summary>
    /// The index is the touch slot and the length sets how many fingers are bound, so another entry
    /// adds a finger.
    /// </summary>
    private static readonly string[] FingerIds =
    [
        "34a4207d-0b79-46e2-954e-732d5939c06c",
        "5f2d2a26-09ca-410b-8a44-087435605f90",
        "ed6c4dcb-d27d-4a4d-afa2-5d0977158e85",
        "baa9c018-d2f9-4388-9b65-bf19eccaa6b7",
        "1f1a0a85-edd2-4759-b460-2b2a11639f47",
    ];

    /// <summary>
    /// Must stay below FingerIds: static fields are initialised in textual order, and Describe
    /// reads that array.
    /// </summary>
    private static readonly string Json = Describe();

    /// <summary>
    /// Runs before the first instance is made, so the composite is registered by the time FromJson
    /// meets its name in the bindings.
    /// </summary>
    static PointerControls() => InputComposite.Register(PointerInputComposite.Name, new PointerInputComposite());

    public InputActionSet asset { get; } = InputActionSet.FromJson(Json);

    /// <summary>
    /// Looked up by the same two constants that Describe writes, so the names cannot drift apart.
    /// </summary>
    public PointerActions pointer => new(asset[MapName][ActionName]);

    /// <summary>The groups of devices to listen to; null is all of them.</summary>
    public string[]? bindingMask
    {
        // Takes the group constants above, which Describe puts on every part.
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
        // The list is flat and a part does not name its composite, so only its place after the
        // composite links them. Keep each composite directly ahead of its own parts.
        object[] bindings =
        [
            Composite("MouseAndPen", "2b2425cc-6afc-4c13-b69b-f01874a46f4a"),
            Part("contact", "<Mouse>/leftButton", MouseGroup),
            Part("contact", "<Pen>/tip", PenGroup),
            Part("position", "<Mouse>/position", MouseGroup),
            Part("position", "<Pen>/position", PenGroup),
            Part("tilt", "<Pen>/tilt", PenGroup),
            Part("pressure", "<Pen>/pressure", PenGroup),
            Part("twist", "<Pen>/twist", PenGroup),
            .. Enumerable.Range(0, FingerIds.Length).SelectMany(Finger),
        ];
        var point = new
        {
            name = ActionName,
            id = "e46b20a8-fb93-4b69-8d35-b65134676bdc",
            type = nameof(InputActionType.Value),
            initialStateCheck = true,
        };
        var map = new { name = MapName, id = "43aab446-0ead-43d4-9463-72440d40b392", actions = new[] { point }, bindings };
        object[] controlSchemes = [Scheme(MouseGroup, "<Mouse>"), Scheme(PenGroup, "<Pen>"), Scheme(TouchGroup, "<Touchscreen>")];
        return JsonSerializer.Serialize(new { name = nameof(PointerControls), maps = new[] { map }, controlSchemes });
    }

    /// <summary>
    /// Slot 2 gives the composite Touch2 with parts read from touch2. Unlike mouse and pen, a
    /// finger has an inputId part, which carries the device's touch id.
    /// </summary>
    private static object[] Finger(int slot) =>
    [
        Composite($"Touch{slot}", FingerIds[slot]),
        Part("contact", $"<Touchscreen>/touch{slot}/press", TouchGroup),
        Part("position", $"<Touchscreen>/touch{slot}/position", TouchGroup),
        Part("radius", $"<Touchscreen>/touch{slot}/radius", TouchGroup),
        Part("pressure", $"<Touchscreen>/touch{slot}/pressure", TouchGroup),
        Part("inputId", $"<Touchscreen>/touch{slot}/touchId", TouchGroup),
    ];

    /// <summary>
    /// The scheme's name doubles as its binding group, so it must equal the group given to the
    /// parts.
    /// </summary>
    private static object Scheme(string name, string devicePath) =>
        new { name, bindingGroup = name, devices = new[] { new { devicePath, isOptional = false, isOR = false } } };

    /// <summary>
    /// The path holds the registered name of the composite instead of a device control.
    /// </summary>
    private static object Composite(string name, string id) =>
        new { name, id, path = PointerInputComposite.Name, action = ActionName, isComposite = true };

    /// <summary>
    /// The name must be one that PointerInputComposite asks for, such as contact or position, or
    /// the value will not reach the PointerInput.
    /// </summary>
    private static object Part(string name, string path, string groups) =>
        new { name, path, groups, action = ActionName, isPartOfComposite = true };

    /// <summary>The actions of the one map.</summary>
    public readonly record struct PointerActions(InputAction point);
}
