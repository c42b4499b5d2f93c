using System.Diagnostics.CodeAnalysis;

namespace Orvanta.Engine;

/// <summary>
/// Meshes and textures that are about to be drawn for the first time, such as those of a level built behind the curtain. A
/// renderer sends them to the graphics card in the frame that asks, so that the frame that first draws them has less to
/// do; whatever it has not taken by the end of the frame is let go.
/// </summary>
public static class DrawPreload
{
    private static readonly Queue<Mesh> Meshes = [];
    private static readonly Queue<Texture> Textures = [];
    private static readonly HashSet<Texture> Offered = [];

    /// <summary>What the tree's active renderers draw, whether or not the tree is in a scene.</summary>
    public static void Ask(Entity tree)
    {
        foreach (var renderer in tree.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is not { } mesh)
                continue;
            Meshes.Enqueue(mesh);
            for (int slot = 0; slot < mesh.Slots.Length; slot++)
                Offer(renderer.TextureOf(slot));
        }
        foreach (var sprite in tree.GetAllInChildren<SpriteRenderer>())
            Offer(sprite.Sprite?.Texture);
    }

    /// <summary>For a renderer: the next mesh asked for.</summary>
    public static bool TryTakeMesh([NotNullWhen(true)] out Mesh? mesh) => Meshes.TryDequeue(out mesh);

    /// <summary>For a renderer: the next texture asked for, once each.</summary>
    public static bool TryTakeTexture([NotNullWhen(true)] out Texture? texture) => Textures.TryDequeue(out texture);

    internal static void EndFrame()
    {
        Meshes.Clear();
        Textures.Clear();
        Offered.Clear();
    }

    private static void Offer(Texture? texture)
    {
        if (texture is not null && Offered.Add(texture))
            Textures.Enqueue(texture);
    }
}
