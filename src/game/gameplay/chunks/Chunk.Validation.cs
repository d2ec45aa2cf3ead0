/*
 * Checks a chunk's authored fields and changes them in place: missing references are only logged,
 * while a contradicting list, speed range or length is settled.
 */
namespace TarvoGame.Core;

public partial class Chunk
{
    /// <summary>Reports what an authored chunk lacks, settles its contradictions and fits its colliders to its length.</summary>
    public void Validate()
    {
        ReportMissing(Road, nameof(Road));
        ReportMissing(Navigation, nameof(Navigation));
        ReportMissing(SkinsContainer, nameof(SkinsContainer));

        if (_allowedNext.Length > 0)
            _disallowedNext = [];
        _speedMin = Math.Min(_speedMin, _speedMax);

        // A road box that already matches ends the work here, with the length left unrounded.
        if (Road?.Get<BoxCollider>() is not { } road || Maths.RoundToInt(road.Size.Z * Road.WorldScale.Z) == _length)
            return;

        // To whole parts: 50 / 30 rounds to 2, giving 60.
        _length = Maths.RoundToInt((float)_length / RoadLayout.PartLength) * RoadLayout.PartLength;
        FitToLength(road);
        if (Navigation?.Get<BoxCollider>() is { } navigation)
            FitToLength(navigation);
    }

    private void ReportMissing(EngineObject? value, string field)
    {
        if (!value.IsAlive())
            EngineLog.Error($"{field} field is not assigned", this);
    }

    private void FitToLength(BoxCollider box)
    {
        box.Size = box.Size with { Z = _length };
        // A length of 60 gives 15, so the box runs from -15 to 45 around the origin.
        box.Center = box.Center with { Z = (_length / 2) - RoadLayout.StartToOrigin };
    }
}
