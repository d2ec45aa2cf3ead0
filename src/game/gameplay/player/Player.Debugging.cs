namespace TarvoGame.Core;

// Moves for a developer to call by hand, past the controller's checks.
public sealed partial class Player
{
    public void TestJump() => Jump();

    public void TestLeft() => Strafe(-1f);

    public void TestRight() => Strafe(1f);

    public void TestRoll()
    {
        if (State == EState.Jumping)
            Touchdown();
        else
            Roll();
    }

    public void TestActivableUltimate() => Match.Controller.Ultimate();

    public void TestPickableUltimate() => Match.Controller.BearForm();
}
