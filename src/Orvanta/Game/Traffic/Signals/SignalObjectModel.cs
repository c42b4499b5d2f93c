namespace Orvanta;

/// <summary>One look of a signal, and its lamps.</summary>
public sealed record SignalObjectModel(Entity m_Object, params RendererMaterialSetting[] setting)
{
    public void Init()
    {
        foreach (var lamp in setting)
            lamp.TakeMaterial();
        m_Object.Active = true;
    }

    public void Deinit() => m_Object.Active = false;
}

/// <summary>A lamp: one material slot that takes the signal's colour.</summary>
/// <param name="switchable">−1 is always shown, 0 only on red, and anything above only on green.</param>
public sealed class RendererMaterialSetting(Renderer renderer, int switchable = -1, int matIndex = 0)
{
    private Material? mat;

    public void TakeMaterial() => mat = renderer.MaterialInstance(matIndex);

    public void Show(bool green)
    {
        if (switchable >= 0)
            renderer.Entity.Active = switchable != 0 == green;
        mat?.Color = (green ? Color.Green : Color.Red).WithAlpha(BlockBarrier.TintAlpha);
    }
}
