namespace Tarvo.Engine;

/// <summary>Where a virtual camera stands in the world and how it looks.</summary>
public record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView);
