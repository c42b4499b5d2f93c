namespace Performance.Functionalities;

/// <summary>Has the camera on its entity clear to a plain colour where the sky is switched off.</summary>
public sealed class DisableSkyboxOnDevices : ChangeParametersOnTargetPerformanceBaseClass
{
    protected override void ChangeParameters(PerformanceFunctionality functionality) =>
        Entity.Require<Camera>().ClearMode = isFunctionalityDisabled ? ClearMode.SolidColor : ClearMode.Sky;
}
