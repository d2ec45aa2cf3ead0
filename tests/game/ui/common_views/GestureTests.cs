/*
 * Plays pointer paths to a GestureController and compares the events it raises. Listen builds the
 * input manager and the controller and writes a word to _heard for each event, so it has to be
 * called before any pointer input. Distances are judged in physical length, which is why the rig
 * fixes the dots per inch.
 */
using TarvoGame.Common.View.Gestures;

namespace Zumbleroo.Tests.Widgets;

// At 326 dots an inch a tap may drift 12.8 pixels and a swipe needs 64.2.
public sealed class GestureTests : IDisposable
{
    private static readonly Vector2 Start = new(200f, 400f);

    /// <summary>
    /// At 326 dots an inch a millimetre is 12.83 pixels, so the two limits above equal one and five
    /// millimetres.
    /// </summary>
    private readonly Rig _rig = new(adjust: options => options with { Device = options.Device with { Dpi = 326f } });
    private readonly List<string> _heard = [];

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A drift of 10 is a tap, 15 is too far for a tap and too short for a swipe, and 10 after nine
    /// frames is too late. Moving to 100 passes 64.2 and raises maybe and fast; 150 raises only
    /// maybe, and the release makes the swipe. Going out to 100 and back to 20 ends without one,
    /// and 100 after twenty frames is too slow.
    /// </summary>
    [Theory]
    [InlineData("press tap", 1, 10f)]
    [InlineData("press", 1, 15f)]
    [InlineData("press", 9, 10f)]
    [InlineData("press maybe fast maybe swipe", 1, 50f, 100f, 150f)]
    [InlineData("press maybe fast", 1, 100f, 20f)]
    [InlineData("press", 20, 100f)]
    public void A_gesture_is_known_by_its_time_length_and_straightness(string expected, int framesPerMove, params float[] path)
    {
        Listen();
        _rig.PointerMove(Start);
        _rig.PointerDown(Start);
        foreach (var x in path)
        {
            _rig.Step(framesPerMove);
            _rig.PointerMove(Start + new Vector2(x, 0f));
        }

        _rig.PointerUp(Start + new Vector2(path[^1], 0f));
        _rig.Step();

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void Two_fingers_each_make_their_own_swipe()
    {
        var swipes = new List<(int, Vector2)>();
        Listen().Swiped += swipe => swipes.Add((swipe.InputId, swipe.SwipeDirection));

        _rig.PointerDown(Start, id: 4);
        _rig.PointerDown(Start, id: 7);
        // Both distances pass the swipe limit, yet fast must come once for each finger.
        foreach (var distance in new[] { 80f, 160f })
        {
            _rig.PointerMove(Start + new Vector2(distance, 0f), id: 4);
            _rig.PointerMove(Start + new Vector2(0f, distance), id: 7);
        }

        _rig.PointerUp(Start + new Vector2(0f, 160f), id: 7);
        _rig.PointerUp(Start + new Vector2(200f, 0f), id: 4);
        _rig.Step();

        // Finger 7 is lifted first, so its swipe comes first. Directions have length one whatever
        // the distance.
        Assert.Equal([(7, Vector2.UnitY), (4, Vector2.UnitX)], swipes);
        Assert.Equal((2, 2), (_heard.Count(word => word == "press"), _heard.Count(word => word == "fast")));
    }

    [Fact]
    public void A_device_that_is_not_chosen_is_not_heard()
    {
        Listen(usesMouse: false);

        _rig.Click(Start);
        // Passing an id makes this a touch, even with id 0, so it must be heard although the mouse
        // click before it is not.
        _rig.PointerDown(Start, id: 0);
        _rig.Step();

        Assert.Equal(["press"], _heard);
    }

    private GestureController Listen(bool usesMouse = true)
    {
        Scenes.Create("Test");
        var host = SceneObject.Spawn("Gestures");
        // The manager has to exist before the controller, which is given it as its source of
        // input.
        var input = host.Add(new PointerInputManager { m_UseMouse = usesMouse, m_UsePen = true, m_UseTouch = true });
        var gestures = host.Add(new GestureController { inputManager = input });
        gestures.Pressed += _ => _heard.Add("press");
        gestures.PotentiallySwiped += _ => _heard.Add("maybe");
        gestures.FastSwiped += _ => _heard.Add("fast");
        gestures.Swiped += _ => _heard.Add("swipe");
        gestures.Tapped += _ => _heard.Add("tap");
        return gestures;
    }
}
