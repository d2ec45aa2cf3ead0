/// <summary>Throws what stands on one of eight shelves off to that shelf's side.</summary>
public sealed class LabEnableRig : Component
{
    public List<PhysicsBody> listRigShelf_1 = [];
    public List<PhysicsBody> listRigShelf_2 = [];
    public List<PhysicsBody> listRigShelf_3 = [];
    public List<PhysicsBody> listRigShelf_4 = [];
    public List<PhysicsBody> listRigShelf_5 = [];
    public List<PhysicsBody> listRigShelf_6 = [];
    public List<PhysicsBody> listRigShelf_7 = [];
    public List<PhysicsBody> listRigShelf_8 = [];
    /// <summary>
    /// The push is drawn for each body between these two; while they are equal, as by default, all
    /// bodies get the same push.
    /// </summary>
    public float m_ThrustMIN = 20f;
    public float m_ThrustMAX = 20f;
    public float torqueMIN = -2000f;
    public float torqueMAX = 2000f;
    public SceneObject? fxBigSmoke_1;
    public SceneObject? fxBigSmoke_2;
    public SceneObject? fxBigSmoke_3;
    public SceneObject? fxBigSmoke_4;

    /// <summary>Shelves count from 1; any other number does nothing.</summary>
    public void EnableRigShelf(int currentNumber)
    {
        // LabAnimatedShelves passes its own counter, which can exceed eight if it has more
        // animators; the empty list then makes the loop do nothing.
        var (bodies, side, smoke) = ShelfOf(currentNumber);
        foreach (var body in bodies)
        {
            // Must come before the force and torque, because a kinematic body does not respond to
            // them.
            body.IsKinematic = false;
            // A side of 1 pushes along this object's right and -1 the opposite way.
            body.AddForce(Transform.Right * side * EngineRandom.Range(m_ThrustMIN, m_ThrustMAX));
            body.AddTorque(Transform.Forward * side * EngineRandom.Range(torqueMIN, torqueMAX));
            body.Get<Collider>()?.IsEnabled = true;
            // Inside the loop, so a shelf without bodies gives no smoke; repeating it for further
            // bodies changes nothing.
            smoke?.SetActive(true);
        }
    }

    /// <summary>
    /// Shelves 4, 5, 6 and 8 have no smoke, and shelf 7 uses the fourth one.
    /// </summary>
    private (List<PhysicsBody> Bodies, float Side, SceneObject? Smoke) ShelfOf(int number) => number switch
    {
        1 => (listRigShelf_1, 1f, fxBigSmoke_1),
        2 => (listRigShelf_2, -1f, fxBigSmoke_2),
        3 => (listRigShelf_3, 1f, fxBigSmoke_3),
        4 => (listRigShelf_4, -1f, null),
        5 => (listRigShelf_5, -1f, null),
        6 => (listRigShelf_6, 1f, null),
        7 => (listRigShelf_7, 1f, fxBigSmoke_4),
        8 => (listRigShelf_8, -1f, null),
        _ => ([], 0f, null),
    };
}
