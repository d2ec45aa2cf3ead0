namespace Tarvo.Engine;

/// <summary>Counts the pictures that frames draw, so that input can be judged by what the player had seen when making it.</summary>
public static class Pictures
{
    // Input is never more than a few pictures late, since a stalled frame holds the pictures back too.
    private const int Remembered = 8;

    // For each of the latest pictures, a time by which it was surely on screen: the start of the frame after it was drawn.
    // The engine does not see when a picture is presented, and a first sight of a window can take a long frame to draw.
    private static readonly double[] OnScreenBy = new double[Remembered];
    private static int _drawn;
    private static int _onScreen;

    static Pictures() => App.OnLaunch(() => (_drawn, _onScreen) = (0, 0));

    /// <summary>How many pictures have been drawn since the launch. The next one to be drawn is one more.</summary>
    internal static int Drawn => _drawn;

    /// <summary>Whether a picture that shows the object, since it last came on, was on screen when this frame began.</summary>
    public static bool IsOnScreen(SceneObject sceneObject) => sceneObject.FirstPicture <= _onScreen;

    /// <summary>Whether the object was surely on screen at a real time, such as that of an input event.</summary>
    public static bool ShowedAt(SceneObject sceneObject, double realTime)
    {
        var picture = sceneObject.FirstPicture;
        return picture <= _onScreen - Remembered || (picture <= _onScreen && OnScreenBy[picture % Remembered] < realTime);
    }

    internal static void BeginFrame(double frameTime)
    {
        for (; _onScreen < _drawn; _onScreen++)
            OnScreenBy[(_onScreen + 1) % Remembered] = frameTime;
    }

    /// <summary>Called by every frame that draws, also without a renderer, so that a test sees what a window would.</summary>
    internal static void Count() => _drawn++;
}
