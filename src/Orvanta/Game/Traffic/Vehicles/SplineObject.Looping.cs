namespace Orvanta;

// A loop vehicle that has reached its end waits, hidden at the start, until there has been room for long enough.
public abstract partial class SplineObject
{
    private const int FreeChecksNeeded = 10;

    private bool checkForDrivingWaiting;
    private int frameSkip;

    /// <summary>It is waiting for room.</summary>
    public bool CheckForDriving { get; private set; }

    /// <summary>No other vehicle may be driving nearer to the start than this.</summary>
    protected virtual int MinDistanceToSpawn => 15;

    private void CheckAvailableSpaceToSpawnObject()
    {
        if (!checkForDrivingWaiting)
            WithdrawToStart();
        if (GameManager.Instance.Exists()
            && (IsStartOccupied(GameManager.Instance.CurrentLevel) || ++frameSkip < FreeChecksNeeded))
            return;
        IsDriving = true;
        SetSolid(true);
        Model?.IsShown = true;
        EndWaitForSpace();
    }

    private void WithdrawToStart()
    {
        (IsDriving, checkForDrivingWaiting) = (false, true);
        SetSolid(false);
        Model?.IsShown = false;
        JumpTo(0);
        if (currentSpline is not null)
            PlaceOnCourse(currentSpline);
    }

    private bool IsStartOccupied(Level? level)
    {
        if (!level.Exists())
            return false;
        var start = Transform.Position;
        float room = MinDistanceToSpawn;
        for (int i = 0; i < level.Cars.Count; i++)
        {
            if (level.Cars[i] is { IsDriving: true, IsLive: true } other
                && Vector3.DistanceSquared(other.Transform.Position, start) < room * room)
                return true;
        }
        return false;
    }

    private void EndWaitForSpace() => (CheckForDriving, checkForDrivingWaiting, frameSkip) = (false, false, 0);
}
