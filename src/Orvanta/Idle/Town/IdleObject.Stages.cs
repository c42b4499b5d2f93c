namespace ORV.Idle;

// The stages on show, the build that follows a purchase, and the camera's flights in and out.
public sealed partial class IdleObject
{
    /// <summary>High over the middle of the town, where every vehicle of a new stage swoops down from.</summary>
    private static readonly Vector3 DropPoint = new(0, 100, 0);

    private static UIIdleManager? RootScreen => UIManager.Instance.Exists() ? UIManager.Instance.IdleManager : null;

    /// <summary>Stage i shows exactly while i is below the level.</summary>
    public void UpdateMesh(int level)
    {
        for (int i = 0; i < m_Upgrades.Length; i++)
            m_Upgrades[i].stageObject.Active = i < level;
    }

    public void UpdateParticles(Mesh? mesh)
    {
        if (mesh is null || mesh.VertexCount == 0)
        {
            GameLog.Error($"Error in '{Entity.Name}', mesh is null.");
            return;
        }
        if (buildParticles is null)
            return;
        buildParticles.ShapeMesh = mesh;
        buildParticles.Play();
    }

    /// <summary>The vehicles drive at the pace that the current level gives; a factor that is not positive counts as 1.</summary>
    public void AssignModifications()
    {
        if (item is not { enableModificators: true } || CurrentModificator is not { } record)
            return;
        float factor = record.TrafficSpeed.Value > 0 ? record.TrafficSpeed.Value : 1;
        foreach (var vehicle in splineObjects)
            vehicle.SpeedMod = factor;
    }

    public void ZoomIn(Action? callback) => StartRoutine(ZoomInRoutine(callback));

    public void ZoomOut(Action? callback) => StartRoutine(ZoomOutRoutine(callback));

    /// <summary>A vehicle has reached the building's stop; nothing happens as it comes in.</summary>
    public void EnterEarnMoneyAction(IdleTriggerAction trigger) { }

    /// <summary>A vehicle has been served: a "+1" rises where it stopped.</summary>
    public void DoneEarnMoneyAction(IdleTriggerAction trigger)
    {
        if (RootScreen is not { } screen || IsInBuildAnimation || screen.GetSmallRevenueFreeIcon() is not { } label)
            return;
        label.Apply(trigger.Transform.Position, 1, isGood: !mIsEarnLimitMax);
        GameManager.Audio.Play(mIsEarnLimitMax ? "IdleRevenueFail" : "IdleCollected");
    }

    private IEnumerator BuildAnimationRoutine()
    {
        IsInBuildAnimation = true;
        RootScreen?.Hide();
        RootScreen?.menuUpgrade.Hide();
        yield return Wait.Seconds(1);

        bool isNew = CurrentLevel == 1;
        if (isNew)
            yield return ZoomInRoutine(null);
        GameManager.Audio.Play("IdleBuildComplete");
        yield return Wait.Seconds(0.5f);

        UpdateMesh(CurrentLevel);
        UpdateParticles(m_Upgrades[CurrentLevel - 1].Mesh);
        RaiseUpgradeLevel();
        ClaimReward();
        Save();

        if (offerOptions.HasFlag(OfferOptions.CHANGE_WITH_UPGRADE))
            yield return UpdateOffersRoutine();
        AssignModifications();
        yield return Wait.Seconds(1);

        if (isNew)
            yield return ZoomOutRoutine(null);
        RootScreen?.Show();
        IsInBuildAnimation = false;
    }

    /// <summary>
    /// The new stage's vehicles swoop into the town one after the other. Their bodies keep to the course, which showing them
    /// has put them back to the start of, so it is the model that flies.
    /// </summary>
    private IEnumerator UpdateOffersRoutine()
    {
        var arrivals = m_Upgrades[CurrentLevel - 1].splineObjects;
        foreach (var vehicle in arrivals.Where(vehicle => !splineObjects.Contains(vehicle)))
            splineObjects.Add(vehicle);
        foreach (var vehicle in arrivals)
        {
            vehicle.Show();
            if (vehicle.Model is { } model)
            {
                var rest = model.Transform.LocalPosition;
                model.Transform.Position = DropPoint;
                model.Transform.TweenLocalPosition(rest, 0.25f).Eased(Ease.InSine).Delayed(0.5f);
            }
            yield return Wait.Seconds(0.5f);
            GameManager.Audio.Play("IdlePop2");
        }
        GetOffers();
        yield return null;
    }

    private IEnumerator ZoomInRoutine(Action? callback) => Flight(0, 1, callback);

    private IEnumerator ZoomOutRoutine(Action? callback) => Flight(1, -1, callback);

    /// <summary>The camera eases from the town's view to the building's and back; the pose of the last step is not taken.</summary>
    private IEnumerator Flight(float t, float direction, Action? callback)
    {
        if (Manager?.cameraView is not { } town || zoomTransform is null || !CameraManager.Instance.Exists())
        {
            callback?.Invoke();
            yield break;
        }
        for (bool first = true; first || (direction > 0 ? t < 1 : t > 0); first = false)
        {
            float blend = SmoothStep(SmoothStep(t));
            CameraManager.Instance.SetPositionAndRotation(
                Maths.Slerp(town.Position, zoomTransform.Position, blend), Rotations.Slerp(town.Rotation, zoomTransform.Rotation, blend));
            t += direction * Time.Delta / lerpTime;
            yield return null;
        }
        callback?.Invoke();
    }

    private static float SmoothStep(float x)
    {
        x = Maths.Clamp01(x);
        return x * x * (3 - 2 * x);
    }
}
