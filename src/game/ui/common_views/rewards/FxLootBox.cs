/// <summary>A crate that opens when it is told to; its opening animation calls <see cref="ShowItem"/>.</summary>
public sealed class FxLootBox : Component
{
    private const double ItemDelaySeconds = 0.001;

    public bool isOpen;

    [Authored] internal Animator lootBoxAnimator = null!;
    [Authored] internal SceneObject item = null!;

    public void ShowItem() => ShowItemAsync().Forget(Debug.LogException);

    protected override void OnEnable() => item.SetActive(false);

    protected override void OnUpdate()
    {
        if (isOpen)
            lootBoxAnimator.SetBool(nameof(isOpen), true);
        isOpen = false;
    }

    private async Task ShowItemAsync()
    {
        await Frame.Delay(ItemDelaySeconds);
        item.SetActive(true);
    }
}
