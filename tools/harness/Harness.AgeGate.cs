using System.Globalization;
using Reelbind;

namespace Zumbleroo.Testing;

public sealed partial class Harness
{
    /// <summary>Begins a first launch and steps until the age gate stands still.</summary>
    public void BootToAgeGate()
    {
        Start();
        StepUntil(() => FindShown("AgeGate") is not []);
        Settle();
    }

    /// <summary>Drags the age gate's wheels to these numbers, which need not make a date.</summary>
    public void PickBirthday(int day, int month, int year)
    {
        TurnWheel("AgeGate/Day", day);
        TurnWheel("AgeGate/Month", month);
        TurnWheel("AgeGate/Year", year);
    }

    private void TurnWheel(string name, int number)
    {
        var picker = FindShown(name)[0].Require<ScrollMechanic>();
        var rows = Array.IndexOf(picker.testData, number.ToString(CultureInfo.InvariantCulture)) - picker.GetCurrentValue();
        var row = Vector2.UnitY * picker.heightTemplate * picker.Transform.WorldScale.Y;
        DragAndRest(picker.UiRect.WorldBounds.Center, row * rows);
        Settle();
    }
}
