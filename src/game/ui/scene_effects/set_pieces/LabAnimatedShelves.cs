/// <summary>Brings a row of shelves to life one after another, at uneven intervals.</summary>
public sealed class LabAnimatedShelves : Component
{
    public LabEnableRig labEnableRig = null!;
    public List<Animator> listAnimators = [];
    public float delayForNextStep = 0.5f;

    /// <summary>The next shelf, counting from 1.</summary>
    public int currentNumber = 1;

    public bool isEnable;
    public Animator? ropeAnimator;

    /// <summary>Starts the rope, and is cleared again.</summary>
    public bool isRopeEnable;

    private float _randomDelay;
    private float _currentTime;

    protected override void OnStart()
    {
        foreach (var animator in listAnimators)
            animator.IsEnabled = false;
        ropeAnimator?.IsEnabled = false;
        DrawDelay();
    }

    protected override void OnUpdate()
    {
        if (isEnable && currentNumber <= listAnimators.Count)
            StepTimer();
        if (isRopeEnable)
            ropeAnimator?.IsEnabled = true;
        isRopeEnable = false;
    }

    private void StepTimer()
    {
        _currentTime += Clock.DeltaTime;
        if (_currentTime < _randomDelay * currentNumber)
            return;

        listAnimators[currentNumber - 1].IsEnabled = true;
        labEnableRig.EnableRigShelf(currentNumber++);
        DrawDelay();
    }

    private void DrawDelay() => _randomDelay = delayForNextStep * EngineRandom.Range(1f, 2f);
}
