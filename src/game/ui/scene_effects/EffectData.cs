/// <summary>Holds a reference to the player for other effects; it does nothing itself.</summary>
public sealed class GetPlayerOnScene : Component
{
    public SceneObject? player;
}

/// <summary>Holds the settings for scaling an object by its distance from the player; it does nothing itself.</summary>
public sealed class ObjectScaleByDistance : Component
{
    public float maxDistance;
    public float minDistance;
    public float calculatedDistance;
    public SceneObject? player;
    public Transform? currentObjectTransform;
    public Vector3 minScale = new(0.1f);
    public float scaleCoefficient;
    public float currentDistance;
    public Vector3 maxScale;
    public SceneObject[] getPlayersOnScene = [];
}

/// <summary>Says which named values of one shading stand for which of another.</summary>
public sealed class ShaderMigrationPreset : DataAsset
{
    public Shading shaderA;
    public Shading shaderB;
    public string[] propertiesA = [];
    public string[] propertiesB = [];
}
