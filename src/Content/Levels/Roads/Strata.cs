namespace Orvanta.Content;

/// <summary>The heights of the flat layers that make up the ground. Each covers those below it, far enough apart not to flicker.</summary>
public static class Strata
{
    public const float Ground = -0.36f;

    /// <summary>For the scenery's fields and lawns, which rivers and roads run over.</summary>
    public const float Fields = -0.32f;

    public const float Snow = -0.28f;
    public const float Bank = -0.24f;
    public const float Water = -0.2f;
    public const float Ripples = -0.16f;
    public const float Earth = -0.12f;
    public const float Verge = -0.08f;
    public const float Pavement = -0.04f;
    public const float Asphalt = 0;
    public const float Paint = 0.04f;
}
