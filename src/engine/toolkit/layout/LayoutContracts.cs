namespace Tarvo.Engine.Toolkit;

/// <summary>What an object asks for along one axis; a negative value leaves that to others.</summary>
/// <param name="Min">The least it can do with.</param>
/// <param name="Preferred">What it takes when there is room.</param>
/// <param name="Flexible">Its share of the room that is left over.</param>
public readonly record struct Extent(float Min, float Preferred, float Flexible = -1f);

/// <summary>A component that has a say in the size of its object.</summary>
public interface ILayoutSize
{
    /// <summary>Heights are asked for once widths are settled.</summary>
    Extent Measure(Axis axis);
}

/// <summary>A component that places or sizes things in the layout pass, parents before children.</summary>
public interface ILayoutStep
{
    /// <summary>A step that sizes its own object runs before the others on that object.</summary>
    bool SizesItself => false;

    void Arrange(Axis axis);
}
