/*
 * Steps the registered timelines and then the animators, which join and leave their list as they
 * are enabled and disabled.
 */
namespace Tarvo.Engine;

/// <summary>The animation step of a frame: timelines give their cues, then animators pose their models.</summary>
internal static class Animations
{
    public static readonly List<TimelinePlayer> Timelines = [];
    public static readonly List<Animator> Animators = [];

    static Animations() => App.OnLaunch(() =>
    {
        Timelines.Clear();
        Animators.Clear();
    });

    public static void Advance()
    {
        Advance(Timelines, static timeline => timeline.Advance());
        Advance(Animators, static animator => animator.Advance());
    }

    private static void Advance<T>(List<T> members, Action<T> advance) where T : Component
    {
        // Members may enable or disable others while they advance, which would break a loop over
        // the live list.
        using var snapshot = Scratch<T>.Rent();
        snapshot.List.AddRange(members);
        foreach (var member in snapshot.List)
        {
            // Checked at each member's turn, since an earlier one may have switched it off.
            if (member.IsActiveAndEnabled)
                SafeEvents.Guard(advance, member, member);
        }
    }
}
