using System.Diagnostics.CodeAnalysis;

namespace Orvanta.Engine;

/// <summary>
/// Meshes that are about to be drawn for the first time, such as those of a level built behind the curtain. A renderer sends
/// them to the graphics card in the frame that asks, so that the frame that first draws them has less to do; whatever it
/// has not taken by the end of the frame is let go.
/// </summary>
public static class MeshPreload
{
    private static readonly Queue<Mesh> Pending = [];

    /// <summary>The meshes of the tree's active renderers, whether or not the tree is in a scene.</summary>
    public static void Ask(Entity tree)
    {
        foreach (var renderer in tree.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is { } mesh)
                Pending.Enqueue(mesh);
        }
    }

    /// <summary>For a renderer: the next mesh asked for.</summary>
    public static bool TryTake([NotNullWhen(true)] out Mesh? mesh) => Pending.TryDequeue(out mesh);

    internal static void EndFrame() => Pending.Clear();
}
