/*
 * Checks that an input action read from JSON reports through a custom composite, using bindings of
 * the enabled groups alone. The test plays pointer input through a Rig, and the handlers collect
 * readable lines that are compared at the end.
 */
namespace Zumbleroo.Tests.Motion;

public sealed class InputActionTests
{
    /// <summary>
    /// The contact part is bound once for the mouse and once for touch, so the chosen group decides
    /// which one counts. Both touch parts refer to the second finger, touch1.
    /// </summary>
    private const string Json = """
        { "name": "Test", "maps": [{ "name": "map", "actions": [{ "name": "point", "type": "Value" }], "bindings": [
          { "action": "point", "path": "Spot", "isComposite": true },
          { "action": "point", "name": "contact", "path": "<Mouse>/leftButton", "groups": ";Mouse", "isPartOfComposite": true },
          { "action": "point", "name": "contact", "path": "<Touchscreen>/touch1/press",
            "groups": ";Touch", "isPartOfComposite": true },
          { "action": "point", "name": "at", "path": "<Touchscreen>/touch1/position",
            "groups": ";Touch", "isPartOfComposite": true }
        ]}]}
        """;

    [Fact]
    public void A_value_action_reports_its_composite_from_the_chosen_groups_only()
    {
        using var rig = new Rig();
        InputComposite.Register("Spot", new Spot());
        var (set, heard) = (InputActionSet.FromJson(Json), new List<string>());
        set["map"]["point"].Acted += report => heard.Add($"{report.Device} {report.Read<int>()}");
        set["map"]["point"].Ended += report => heard.Add($"end {report.Read<int>()}");
        set.BindingGroups = ["Touch"];
        set.Enable();

        rig.Click(Vector2.One);
        // Finger 4 takes the first slot and finger 9 the second. Lifting finger 4 does not move
        // finger 9 out of its slot, so its move to 3 is still reported.
        rig.PointerDown(new Vector2(1f), id: 4);
        rig.PointerDown(new Vector2(2f), id: 9);
        rig.PointerUp(new Vector2(1f), id: 4);
        rig.PointerMove(new Vector2(3f), id: 9);
        rig.PointerUp(new Vector2(3f), id: 9);
        rig.Step();

        Assert.Equal(["Touchscreen 2", "Touchscreen 3", "end 3"], heard);
    }

    private sealed class Spot : InputComposite<int>
    {
        public override bool IsActuated(InputBinding parts) => parts.IsPressed("contact");

        public override int Read(InputBinding parts) => (int)parts.Vector("at").X;
    }
}
