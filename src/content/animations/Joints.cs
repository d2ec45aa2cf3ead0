namespace Zumbleroo.Content.Animations;

/// <summary>
/// The names and measures that the heroes' models and clips agree on. A positive pitch leans what points up forwards and swings
/// what hangs backwards; a positive roll leans to the left and lifts a right arm.
/// </summary>
internal static class Joints
{
    /// <summary>On the ground between the feet: for hops, turns and squashes.</summary>
    public const string Body = "Body";

    /// <summary>The middle of the figure: for somersaults.</summary>
    public const string Tumble = "Tumble";

    public const string Hips = "Hips";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Lids = "Lids";
    public const string Mouth = "Mouth";
    public const string Daze = "Daze";
    public const string Stars = "Stars";
    public const string Tail = "Tail";
    public const string Winder = "Winder";
    public const string Streamer = "Streamer";
    public const string HeadSlot = "HeadSlot";
    public const string BackSlot = "BackSlot";

    // These come in pairs: see Of.
    public const string Ear = "Ear";
    public const string EarTip = "EarTip";
    public const string Arm = "Arm";
    public const string Forearm = "Forearm";
    public const string Thigh = "Thigh";
    public const string Shin = "Shin";
    public const string Foot = "Foot";
    public const string Wing = "Wing";
    public const string WingTip = "WingTip";
    public const string Ribbon = "Ribbon";

    public const int Left = -1;
    public const int Right = 1;

    /// <summary>From hip to ankle.</summary>
    public const float LegLength = 0.38f;

    public const float TumbleHeight = 0.55f;

    /// <summary>How far inside the head the features that are not showing wait.</summary>
    public const float HiddenDepth = 0.075f;

    /// <summary>One of a pair.</summary>
    public static string Of(string pair, int side) => pair + (side < 0 ? "L" : "R");
}
