using Microsoft.AspNetCore.Http;

namespace Corvanta.LocalServer;

/// <summary>The bundle server: the files of one folder, and nothing outside it.</summary>
internal sealed class BundleFiles(string folder)
{
    private readonly string root = Path.GetFullPath(folder) + Path.DirectorySeparatorChar;

    public async Task Serve(HttpContext context)
    {
        string path = context.Request.Path.Value ?? "";
        if ((Find(path) ?? FindForAnyPlatform(path)) is not { } file)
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

    /// <summary>
    /// The bundles are the same on every platform, but are built into the folder of one. A path is /TOP/PLATFORM/NAME, and the
    /// manifest is named after its platform folder.
    /// </summary>
    private FileInfo? FindForAnyPlatform(string path) =>
        path.Split('/', 4) is ["", string top, string platform, string name] && Directory.Exists(root)
            ? new DirectoryInfo(root).EnumerateDirectories().Where(folder => folder.Name == top)
                .SelectMany(folder => folder.EnumerateDirectories())
                .Select(built => Find($"{top}/{built.Name}/{(name == platform ? built.Name : name)}"))
                .FirstOrDefault(file => file is not null)
            : null;

    private FileInfo? Find(string path)
    {
        var file = new FileInfo(Path.GetFullPath(Path.Join(root, path)));
        return file.FullName.StartsWith(root, StringComparison.Ordinal) && file.Exists ? file : null;
    }
}
