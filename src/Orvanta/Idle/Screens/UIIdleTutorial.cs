namespace ORV.Idle;

/// <summary>
/// The first visit's lesson, in four moves: open the toll station's dialog, build it, open it, look at its view. Each step
/// done is stored; a step asked for before those ahead of it are done is ignored.
/// </summary>
public sealed class UIIdleTutorial : Component
{
    public required ObjectPulse hand_step1Image { get; init; }

    public required ObjectPulse hand_step2Image { get; init; }

    public required ObjectPulse hand_step3Image { get; init; }

    public int mMaxSteps = 4;

    private int mCurrentStep;

    public int CurrentStep => mCurrentStep;

    public bool IsCompleted => mCurrentStep > 1;

    /// <param name="step">0 completes the current step; 1 to 4 shows that step.</param>
    public void Set(int step)
    {
        if (step == 0)
        {
            SetCompleted(mCurrentStep);
            Deactive();
        }
        else if (step < mCurrentStep)
        {
            Deactive();
        }
        else if (step == 1)
        {
            Point(hand_step1Image);
            mCurrentStep = 1;
        }
        else if (step <= mMaxSteps && Check(step))
        {
            Advance(step);
        }
    }

    public void Deactive()
    {
        foreach (var hand in (ObjectPulse[])[hand_step1Image, hand_step2Image, hand_step3Image])
        {
            hand.Stop();
            hand.Visible(false);
        }
    }

    public bool GetCompleted(int step) => Prefs.GetInt(IdleKeys.TutorialStep(step)) > 0;

    /// <summary>Whether every step before this one is done.</summary>
    public bool Check(int step)
    {
        for (int done = 1; done < step && done < mMaxSteps; done++)
        {
            if (!GetCompleted(done))
                return false;
        }
        return true;
    }

    public void SetCompleted(int step)
    {
        Prefs.SetInt(IdleKeys.TutorialStep(step), 1);
        Prefs.Save();
    }

    private void Advance(int step)
    {
        if (step == 2)
        {
            Point(hand_step2Image);
            SetCompleted(1);
            IdleManager.Instance?.SaveTutorial();
        }
        else if (step == 3)
        {
            Point(hand_step3Image);
            SetCompleted(2);
        }
        else
        {
            Deactive();
            SetCompleted(3);
        }
        mCurrentStep = step;
    }

    private static void Point(ObjectPulse hand)
    {
        hand.Visible(true);
        hand.Play(1, () => GameManager.Audio.Play("Notification"));
    }
}
