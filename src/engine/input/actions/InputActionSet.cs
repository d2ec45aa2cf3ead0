/*
 * Builds action maps from JSON and switches them on and off as one. FromJson deserialises the text
 * into private records, and ReadMap turns each map record into live actions whose bindings point
 * back to this set. Through that link a binding asks ListensTo whenever it is evaluated, so a new
 * value of BindingGroups applies without rebuilding anything.
 */
using System.Text.Json;

namespace Tarvo.Engine;

/// <summary>Action maps read from JSON. Each set has its own state; destroying it disables its actions.</summary>
public sealed class InputActionSet : Asset
{
    private readonly List<InputActionMap> _maps = [];

    private InputActionSet()
    {
    }

    public IEnumerable<InputAction> Actions => _maps.SelectMany(map => map.Actions);

    /// <summary>When set, only bindings in one of these groups, or in no group, are heard.</summary>
    public string[]? BindingGroups { get; set; }

    public InputActionMap this[string mapName] => _maps.Find(map => map.Name == mapName)
        ?? throw new KeyNotFoundException($"The input actions '{Name}' have no map '{mapName}'.");

    public static InputActionSet FromJson(string json)
    {
        var text = JsonSerializer.Deserialize<SetText>(json, JsonSerializerOptions.Web)
            ?? throw new FormatException("No input actions.");
        var set = new InputActionSet { Name = text.Name };
        set._maps.AddRange(text.Maps.Select(set.ReadMap));
        return set;
    }

    public void Enable() => _maps.ForEach(map => map.Enable());

    public void Disable() => _maps.ForEach(map => map.Disable());

    public override void DestroyNow()
    {
        Disable();
        base.DestroyNow();
    }

    /// <summary>
    /// One shared name is enough. An empty BindingGroups array differs from null: it leaves only
    /// the bindings without a group.
    /// </summary>
    internal bool ListensTo(string[] groups) => BindingGroups is null || groups.Length == 0 || groups.ContainsAny(BindingGroups);

    private InputActionMap ReadMap(MapText text)
    {
        var map = new InputActionMap(text.Name, Array.ConvertAll(
            text.Actions,
            action => new InputAction(action.Name, Enum.Parse<InputActionType>(action.Type), action.InitialStateCheck)));

        // The parts of a composite follow it in the list.
        foreach (var line in text.Bindings)
        {
            var bindings = map[line.Action].Bindings;
            if (!line.IsPartOfComposite)
                bindings.Add(new InputBinding(this, line.IsComposite ? InputComposite.Named(line.Path) : null));
            // A part joins the newest binding of its own action, so a composite line followed by
            // two part lines gives one binding with two parts. A part with no earlier binding for
            // its action throws here. A plain line's control gets the empty name, under which a
            // binding without a composite looks it up.
            if (!line.IsComposite)
                bindings[^1].AddPart(line.IsPartOfComposite ? line.Name : "", line.Path, line.Groups);
        }

        return map;
    }

    private sealed record SetText(string Name, MapText[] Maps);

    private sealed record MapText(string Name, ActionText[] Actions, BindingText[] Bindings);

    private sealed record ActionText(string Name, string Type, bool InitialStateCheck = false);

    private sealed record BindingText(
        string Path, string Action, string Name = "", string Groups = "",
        bool IsComposite = false, bool IsPartOfComposite = false);
}
