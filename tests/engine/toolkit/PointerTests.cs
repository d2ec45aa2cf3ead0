/*
 * Plays pointer and keyboard input through the rig and checks which component reacts, in what
 * order and how often. Each test lays out boxes with the Stage helpers on an overlay, where they
 * are centred unless pinned, so a press at Middle meets whatever is in front there. Results are
 * gathered by listeners on the controls or by the Ear component at the end. Several tests depend
 * on time and frames, because a control may refuse a press that comes too soon after it appeared.
 */
using Tarvo.Engine.Toolkit;
using static Zumbleroo.Tests.Interface.Stage;

namespace Zumbleroo.Tests.Interface;

public class PointerTests
{
    /// <summary>
    /// The centre of the 540 by 960 reference area.
    /// </summary>
    private static readonly Vector2 Middle = new(270f, 480f);

    [Fact]
    public void Events_come_in_order_and_the_release_goes_to_the_pressed_object()
    {
        using var rig = new Rig();
        // The hit area sits on the child, so the events must climb from Face to the listener on
        // its parent.
        var ear = Overlay(Box("Ear", 100, 100, new Ear()).With(Box("Face", 100, 100, new HitArea()))).Part<Ear>("Ear");

        // A move of 6 units is still a click, not a drag.
        rig.Drag(Middle, Middle + new Vector2(6f, 0f), frames: 1);
        Assert.Equal("enter down up click", ear.Take());

        // There is no "enter" this time, since the pointer is still inside from the first drag. A
        // move of 200 leaves the box, whose edge is 50 from the centre, so a drag takes the place
        // of the click, and "up" still comes to Ear.
        rig.Drag(Middle, Middle + new Vector2(200f, 0f), frames: 1);
        Assert.Equal("down exit begin drag up end", ear.Take());
    }

    [Fact]
    public void The_frontmost_thing_in_reach_takes_the_click()
    {
        using var rig = new Rig();
        // SortOrder has no effect until SortsItself is set, so Low starts out behind its later
        // siblings.
        var canvas = Overlay(
            Box("Low", 100, 100, new HitArea(), new Canvas { SortOrder = 5 }),
            Box("Group", 100, 100, new FadeGroup()).With(Box("High", 100, 100, new HitArea())),
            Box("Mask", 10, 10, new ClipMask()).With(Box("Cut", 100, 100, new HitArea())));
        // Within the boxes of 100, which reach 50 from the centre, but outside the mask of 10,
        // which cuts off "Cut" there.
        var beside = Middle + new Vector2(30f);

        Assert.Equal(("Cut", "High"), (Canvases.HitAt(Middle)?.Name, Canvases.HitAt(beside)?.Name));

        canvas.Part<FadeGroup>("Group").CatchesPointer = false;
        Assert.Equal("Low", Canvases.HitAt(beside)?.Name);

        // Now the order of 5 counts, and Low comes in front of Cut too.
        canvas.Part<Canvas>("Low").SortsItself = true;
        Assert.Equal("Low", Canvases.HitAt(Middle)?.Name);

        // Scaled to nothing, Low cannot be hit, and High is still passed over because of its
        // group, so nothing is left.
        canvas.FindDeep("Low")!.Transform.LocalScale = Vector3.Zero;
        Assert.Null(Canvases.HitAt(beside));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "")]
    [InlineData(2, "Take")]
    public void A_press_begun_before_a_window_was_on_screen_clicks_neither_it_nor_what_it_covers(int framesShown, string clicked)
    {
        using var rig = new Rig();
        var canvas = Overlay(
            Box("Quests", 100, 100, new HitArea(), new Button()),
            Box("Offer", 540, 960, new HitArea()).With(Box("Take", 100, 100, new HitArea(), new Button())));
        var clicks = new List<string>();
        foreach (var name in (string[])["Quests", "Take"])
            canvas.Part<Button>(name).Clicked.Raised += () => clicks.Add(name);
        var offer = canvas.FindDeep("Offer")!;
        offer.SetActive(false);
        // Lets "Quests" be on screen long enough to be clickable; otherwise its silence in the
        // first two cases would prove nothing.
        rig.AwaitSight(Middle);

        // A frame's picture may reach the screen at any time before the next frame, so one frame is not yet enough.
        offer.SetActive(true);
        rig.Step(framesShown);
        rig.PointerDown(Middle);
        // The window has long been visible when the press is released, so the empty results show
        // that the moment of pressing decides.
        rig.Wait(0.5);
        rig.PointerUp(Middle);
        rig.Step();
        Assert.Equal(clicked, string.Join(' ', clicks));

        rig.Click(Middle);
        Assert.Equal("Take", clicks[^1]);
    }

    [Fact]
    public void A_button_that_settles_takes_no_click_until_it_has_been_on_for_its_time()
    {
        using var rig = new Rig();
        var canvas = Overlay(Box("Go", 100, 100, new HitArea(), new Button { SettleSeconds = 0.3f }));
        var clicks = 0;
        canvas.Part<Button>("Go").Clicked.Raised += () => clicks++;
        rig.Wait(0.1);

        rig.PostClick(Middle);
        // The refused click came at 0.1 seconds, before the 0.3 were over. By now 0.35 have passed
        // since the button came on but only 0.25 since that click, so the next one succeeding
        // shows that a refusal does not start the time again.
        rig.Wait(0.25);
        Assert.Equal(0, clicks);
        rig.PostClick(Middle);
        rig.Step();
        Assert.Equal(1, clicks);

        // Coming on again starts its time again, and the harness waits for it as a player would.
        canvas.FindDeep("Go")!.SetActive(false);
        canvas.FindDeep("Go")!.SetActive(true);
        rig.Click(Middle);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_button_ignores_clicks_when_barred_and_the_harness_refuses_a_covered_one()
    {
        using var rig = new Rig();
        var canvas = Overlay(
            Box("Group", 0, 0, new FadeGroup()).With(Box("Go", 100, 100, new HitArea(), new Button())),
            Box("Veil", 540, 960, new HitArea()));
        var clicks = 0;
        canvas.Part<Button>("Go").Clicked.Raised += () => clicks++;

        // The veil is the later sibling and lies in front; the harness throws instead of clicking,
        // so the count stays at zero.
        Assert.Contains("covered by 'Canvas/Veil'", Assert.Throws<HarnessException>(() => rig.Click("Go")).Message);
        canvas.FindDeep("Veil")!.SetActive(false);
        rig.Click("Group/Go");
        canvas.Part<FadeGroup>("Group").IsInteractable = false;
        // A barred button is not covered, so the harness does click it, and the button itself
        // ignores the click.
        rig.Click("Go");

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_without_a_click_and_it_springs_back_from_its_end()
    {
        using var rig = new Rig();
        var content = Box("Content", 200, 1000, new StackLayout { Direction = Axis.Vertical })
            .With(Enumerable.Range(0, 10).Select(i => Box($"Row{i}", 200, 100, new HitArea(), new Toggle())));
        content.Rect.Pin(Align.Top);
        var canvas = Overlay(Box("List", 200, 300, new ClipMask(), new ScrollView { Content = content.Rect }).With(content));
        var list = canvas.Part<ScrollView>("List");
        rig.Step();

        rig.Drag(Middle, Middle + new Vector2(0f, 100f));
        var released = list.NormalizedPosition.Y;
        rig.Wait(3);
        // The list glides on after the release. Its position falls towards 0 at the lower end, and
        // with 700 units out of view 0.05 means at least 35 units more.
        Assert.True(list.NormalizedPosition.Y < released - 0.05f);
        Assert.DoesNotContain(canvas.GetAllInChildren<Toggle>(), row => row.IsOn || row.IsPressed);

        rig.Click("Row9");
        Assert.True(canvas.Part<Toggle>("Row9").IsOn);

        // Zero is the lower end, so dragging on upwards pulls the content past it and makes the
        // position negative until it springs back.
        list.NormalizedPosition = Vector2.Zero;
        rig.Drag(Middle, Middle + new Vector2(0f, 200f));
        Assert.True(list.NormalizedPosition.Y < -0.02f);
        rig.Wait(2);
        Assert.Equal(0f, list.NormalizedPosition.Y, 0.001f);
    }

    [Fact]
    public void A_slider_reports_real_changes_from_the_pointer_from_code_and_from_its_limits()
    {
        using var rig = new Rig();
        var slider = Overlay(Box("Volume", 200, 20, new HitArea(), new Slider { Max = 10, IsWhole = true }))
            .Part<Slider>("Volume");
        var heard = new List<float>();
        slider.ValueChanged.Raised += heard.Add;

        // The press at the centre sets 5 and the drag beyond the right end sets 10, each reported
        // once.
        rig.Drag(Middle, Middle + new Vector2(500f, 0f), frames: 1);
        // Clamped to 10, which the slider already holds, so nothing is reported; lowering Max then
        // forces the value to 4, and that is.
        slider.Value = 99f;
        slider.Max = 4f;

        Assert.Equal([5f, 10f, 4f], heard);
    }

    [Fact]
    public void A_toggle_and_a_field_report_at_once_what_code_writes_unless_it_changes_nothing()
    {
        using var rig = new Rig();
        var (toggle, field, heard) = (new Toggle(), new TextField(), new List<object>());
        toggle.ValueChanged.Raised += isOn => heard.Add(isOn);
        field.ValueChanged.Raised += heard.Add;

        // The second pass writes the same values again and must add nothing to the list.
        for (var i = 0; i < 2; i++)
            (toggle.IsOn, field.Text) = (true, "hare");

        Assert.Equal([true, "hare"], heard);
    }

    [Fact]
    public void A_field_takes_validated_keys_only_while_it_is_edited()
    {
        using var rig = new Rig();
        var field = Overlay(Box("Name", 200, 40, new HitArea(), new TextField { CharacterLimit = 4 })).Part<TextField>("Name");
        // Returning the null character refuses the typed one.
        field.Validate = (_, _, typed) => char.IsLetter(typed) ? typed : '\0';

        rig.Type("x");
        rig.Click("Name");
        // The 4 is refused and the limit of four stops the s, leaving "hare". Left puts the caret
        // before the e, and Backspace then removes the r, which gives "hae".
        rig.Type("h4ares");
        rig.Press(Key.Left);
        rig.Press(Key.Backspace);
        // A click in the corner, outside the field, ends the editing, so the x after it is lost
        // like the one before the first click.
        rig.Click(Vector2.One);
        rig.Type("x");

        Assert.Equal("hae", field.Text);
    }

    /// <summary>
    /// Notes the name of each pointer event in the order of arrival, so that a whole gesture can be
    /// compared as one string.
    /// </summary>
    private sealed class Ear : Component, IPressListener, IClickListener, IHoverListener, IDragListener
    {
        private readonly List<string> _heard = [];

        /// <summary>
        /// Empties the list as it reads it, so the next call tells only what came since.
        /// </summary>
        public string Take()
        {
            var heard = string.Join(' ', _heard);
            _heard.Clear();
            return heard;
        }

        public void OnPointerDown(PointerEvent pointer) => _heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => _heard.Add("up");

        public void OnClick(PointerEvent pointer) => _heard.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => _heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => _heard.Add("exit");

        public void OnBeginDrag(PointerEvent pointer) => _heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => _heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => _heard.Add("end");
    }
}
