namespace Orvanta;

// A loop vehicle that has reached its end waits, hidden at the start, until there has been room for long enough.
public abstract partial class SplineObject
{
    private const int FreeChecksNeeded = 10;

    private bool checkForDrivingWaiting;
    private int frameSkip;
    private SplineObject? suspect;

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

    /// <summary>Whoever was in the way in the last frame mostly still is, which saves asking all the others.</summary>
    private bool IsStartOccupied(Level? level)
    {
        if (!level.Exists())
            return false;
        var (start, room) = (Transform.Position, MinDistanceToSpawn);
        bool IsInTheWay(SplineObject? other) =>
            other is { IsDriving: true, IsLive: true } && Vector3.DistanceSquared(other.Transform.Position, start) < room * room;

        for (int i = 0; !IsInTheWay(suspect); i++)
        {
            if (i == level.Cars.Count)
                return false;
            suspect = level.Cars[i];
        }
        return true;
    }

    private void EndWaitForSpace() => (CheckForDriving, checkForDrivingWaiting, frameSkip) = (false, false, 0);
}
