/*
 * Builds the passes of a picture in the order they must be drawn. Window cameras are collected
 * first, by depth, then the overlay, and each pass notes the render textures that its commands
 * use. Only then is it known which texture cameras are needed, and their passes go in at the
 * front. The returned list and its draw lists are reused by the next Collect.
 */
namespace Corvanta.Engine;

/// <summary>One whole picture: the cameras that draw into textures, then those that draw into the window, then the overlay.</summary>
public sealed class DrawFrame
{
    private readonly List<DrawList> lists = [];
    private readonly List<DrawList> passes = [];
    private readonly List<Camera> cameras = [];
    private readonly HashSet<RenderTexture> shownTextures = [];

    public List<DrawList> Collect()
    {
        passes.Clear();
        shownTextures.Clear();
        SortCameras();
        foreach (Camera camera in cameras)
        {
            if (camera.Target is null)
            {
                passes.Add(CollectPass(camera));
            }
        }

        passes.Add(CollectPass(null));
        int texturePasses = 0;
        foreach (Camera camera in cameras)
        {
            if (camera.Target is not null && shownTextures.Contains(camera.Target))
            {
                // The counter keeps texture passes in depth order among themselves, ahead of the
                // window's.
                passes.Insert(texturePasses++, CollectPass(camera));
            }
        }

        return passes;
    }

    private void SortCameras()
    {
        cameras.Clear();
        foreach (Camera camera in Camera.Running)
        {
            int place = cameras.Count;
            // Only a strictly greater depth is passed over, so cameras of equal depth keep their
            // running order.
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
            {
                place--;
            }

            cameras.Insert(place, camera);
        }
    }

    private DrawList CollectPass(Camera? camera)
    {
        // The pass count doubles as the index of the next free list. The caller must add the
        // result to passes before the next call, or the same list would be filled twice.
        if (lists.Count == passes.Count)
        {
            lists.Add(new DrawList());
        }

        DrawList list = lists[passes.Count];
        list.Collect(camera);
        foreach (ref readonly DrawCommand command in list.Commands)
        {
            if ((command.Style.Texture ?? command.Material?.Texture) is RenderTexture shown)
            {
                shownTextures.Add(shown);
            }
        }

        return list;
    }
}
