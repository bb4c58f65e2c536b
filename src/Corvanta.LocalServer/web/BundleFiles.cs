using Microsoft.AspNetCore.Http;

namespace Corvanta.LocalServer;

/// <summary>The bundle server: the files of one folder, and nothing outside it.</summary>
internal sealed class BundleFiles(string folder)
{
    private readonly string root = Path.GetFullPath(folder) + Path.DirectorySeparatorChar;

    public async Task Serve(HttpContext context)
    {
        if (Find(context.Request.Path.Value ?? "") is not { } file)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        context.Response.ContentType = file.Extension == ".png" ? "image/png" : "application/octet-stream";
        context.Response.ContentLength = file.Length;
        if (HttpMethods.IsGet(context.Request.Method))
        {
            await context.Response.SendFileAsync(file.FullName, context.RequestAborted);
        }
    }

    private FileInfo? Find(string path)
    {
        var file = new FileInfo(Path.GetFullPath(Path.Join(root, path)));
        return file.FullName.StartsWith(root, StringComparison.Ordinal) && file.Exists ? file : null;
    }
}
