using System.Collections;

/// <summary>Flies copies of an effect in an arc from one object to another, one after the other.</summary>
public sealed class UI_FX_FromTo : Component
{
    private const float FlightSeconds = 2f;

    public SceneObject vfx_ForSpawning = null!;
    public SceneObject startPosition = null!;
    public SceneObject destination = null!;

    /// <summary>A copy lives a second longer than this, whether it has arrived or not.</summary>
    public float time;

    /// <summary>The seconds between two copies.</summary>
    public float rate;

    public float spawnAmount;
    public PathShape pathsystem = PathShape.CatmullRom;

    private readonly Vector3[] _path = new Vector3[2];
    private Vector2 _shift;

    public void SpawnVFX()
    {
        _path[0] = (startPosition.Transform.Position.XY + _shift).WithZ(0f);
        _path[1] = destination.Transform.Position.XY.WithZ(0f);
        StartRoutine(Spawn());
    }

    protected override void OnStart() => _shift = new Vector2(Display.Width / 3, Display.Height / 4);

    private IEnumerator Spawn()
    {
        for (var i = 0; i < spawnAmount; i++)
        {
            var effect = vfx_ForSpawning.Copy(startPosition.Transform.Position, Quaternion.Identity, startPosition.Transform);
            effect.SetActive(true);
            effect.Transform.TweenPath(_path, FlightSeconds, pathsystem);
            effect.Destroy(time + 1f);
            yield return Frame.Delay(rate);
        }
    }
}
