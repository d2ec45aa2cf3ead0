namespace Tarvo.Engine;

/// <summary>The area the game draws into, in pixels; the origin is its bottom left corner.</summary>
public static class Display
{
    static Display()
    {
        Reset();
        App.OnLaunch(Reset);
    }

    public static event Action? Resized;

    public static int Width { get; private set; }

    public static int Height { get; private set; }

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>Asks the host to keep the screen saver away.</summary>
    public static bool KeepAwake { get; set; }

    public static void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        Resized.Raise();
    }

    private static void Reset()
    {
        (Width, Height) = App.Options.DisplaySize;
        KeepAwake = false;
        Resized = null;
    }
}
