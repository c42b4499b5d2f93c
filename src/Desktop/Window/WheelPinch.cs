namespace Orvanta.Desktop;

/// <summary>Plays the mouse wheel as two fingers that spread or close about the middle of the screen.</summary>
internal sealed class WheelPinch
{
    private const int Left = 2, Right = 3;
    private const float StartReach = 260, LeastReach = 20, ReachPerNotch = 45;
    private const int FramesHeld = 12;

    private float reach;
    private float wanted;
    private int framesLeft;

    public void Update(float notches)
    {
        if (notches != 0)
            Turn(notches);
        else if (framesLeft > 0)
            Glide();
    }

    private Vector2 Finger(int side) => Screen.Size / 2 + new Vector2(side * reach, 0);

    private void Turn(float notches)
    {
        bool isDown = framesLeft > 0;
        if (!isDown)
        {
            reach = wanted = StartReach;
            InputFeed.FingerDown(Left, Finger(-1));
            InputFeed.FingerDown(Right, Finger(1));
        }
        wanted = MathF.Max(LeastReach, wanted + notches * ReachPerNotch);
        framesLeft = FramesHeld;
        if (isDown)
            Glide();
    }

    // The fingers are cancelled, not lifted, so that a pinch never clicks what lies under them.
    private void Glide()
    {
        reach = Maths.Lerp(reach, wanted, 0.35f);
        if (--framesLeft > 0)
        {
            InputFeed.FingerMove(Left, Finger(-1));
            InputFeed.FingerMove(Right, Finger(1));
            return;
        }
        InputFeed.FingerCancel(Left, Finger(-1));
        InputFeed.FingerCancel(Right, Finger(1));
    }
}
