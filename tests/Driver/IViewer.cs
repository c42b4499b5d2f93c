namespace Orvanta.Testing;

/// <summary>Shows a driven game. The driver itself knows no window.</summary>
public interface IViewer : IDisposable
{
    /// <summary>Draws the current frame.</summary>
    void Draw();

    /// <summary>Draws the current frame into a PNG file.</summary>
    void DrawToFile(string file);
}

/// <param name="TypeName">The assembly-qualified name of an <see cref="IViewer"/>.</param>
/// <param name="PicturePrefix">A picture's file name is this, its name and ".png".</param>
public sealed record ViewerSetup(string TypeName, string PicturePrefix);
