/*
 * Keeps a resource and its amount, stored unsigned but read and set as an int. The operators
 * return changed copies and pass the new amount through the Amount setter, which throws on a
 * negative one. Serialize and Deserialize turn a goal into text such as "Cherry:5" and back, in
 * the invariant culture.
 */
using System.Globalization;

namespace TarvoGame.Gdi.Loot;

/// <summary>An amount of one resource, to be collected or collected already.</summary>
public struct Goal(EResource resource, uint amount) : IEquatable<Goal>
{
    [Authored] internal EResource _resource = resource;
    [Authored] internal uint _amount = amount;

    /// <summary>
    /// Equal to a goal of no coins, since MoneySoft is 0.
    /// </summary>
    public static Goal Empty => default;

    public readonly EResource Resource => _resource;

    public int Amount
    {
        readonly get => (int)_amount;
        set => _amount = value >= 0
            ? (uint)value
            : throw new ArgumentOutOfRangeException(nameof(Amount), "Goal amount is negative");
    }

    public static Goal operator *(Goal goal, int b) => goal with { Amount = goal.Amount * b };

    public static Goal operator *(Goal goal, float b) => goal with { Amount = Maths.RoundToInt(goal.Amount * b) };

    public static Goal operator *(Goal goal, double b) => goal with { Amount = Maths.RoundToInt((float)(goal.Amount * b)) };

    public static Goal operator +(Goal goal, int amount) => goal with { Amount = goal.Amount + amount };

    /// <summary>
    /// Stops at 0 where the setter would throw: 3 less 5 gives 0, while adding -5 to 3 throws.
    /// </summary>
    public static Goal operator -(Goal goal, int amount) =>
        goal with { Amount = goal.Amount < amount ? 0 : goal.Amount - amount };

    public static bool operator ==(Goal a, Goal b) => a.Equals(b);

    public static bool operator !=(Goal a, Goal b) => !a.Equals(b);

    /// <summary>
    /// Takes the first and last pieces, so "Cherry:x:5" reads like "Cherry:5". The resource may be
    /// a name or a number: "10:5" is also five cherries.
    /// </summary>
    public static Goal Deserialize(string data)
    {
        var pieces = data.Split(':');
        return Enum.TryParse(pieces[0], out EResource resource)
            && int.TryParse(pieces[^1], CultureInfo.InvariantCulture, out var amount)
            ? new Goal(resource, (uint)amount)
            : throw new ArgumentException(nameof(data));
    }

    public readonly string Serialize() => string.Create(CultureInfo.InvariantCulture, $"{_resource}:{Amount}");

    public readonly bool Equals(Goal other) => _resource == other._resource && _amount == other._amount;

    public override readonly bool Equals(object? obj) => obj is Goal other && Equals(other);

    /// <summary>
    /// The factor keeps equal amounts of different resources apart: 5 cherries give 3970 ^ 5 =
    /// 3975.
    /// </summary>
    public override readonly int GetHashCode() => Amount ^ ((int)_resource * 397);

    public override readonly string ToString() => $"{Amount} {_resource}";
}

/// <summary>The resources that editing tools offer for a goal field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GoalFilterAttribute(params EResource[] allowed) : Attribute
{
    public EResource[] Allowed { get; } = allowed;
}
