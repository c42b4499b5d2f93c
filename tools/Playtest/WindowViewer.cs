using Orvanta.Desktop;

namespace Orvanta.Playtest;

/// <summary>Shows a driven game in the real window, at 540 × 960 and with no frame cap.</summary>
public sealed class WindowViewer : IViewer
{
    private readonly GameWindow window = new((540, 960), capFrameRate: false);

    public void Draw() => window.Draw();

    public void DrawToFile(string file) => window.SavePng(file);

    public void Dispose() => window.Dispose();
}
