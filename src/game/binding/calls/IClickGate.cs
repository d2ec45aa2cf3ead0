namespace Tarvo.UI.Bindings;

/// <summary>Stands above buttons and says whether their clicks count just now.</summary>
public interface IClickGate
{
    bool TakesClicks { get; }
}
