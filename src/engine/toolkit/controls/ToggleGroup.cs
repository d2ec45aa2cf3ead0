namespace Tarvo.Engine.Toolkit;

/// <summary>Makes the toggles below it that name it exclusive: one that goes on puts the others off.</summary>
public sealed class ToggleGroup : Component
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in GetAllInChildren<Toggle>(includeInactive: true))
        {
            if (toggle.Group == this && toggle != chosen)
                toggle.IsOn = false;
        }
    }
}
