using Microsoft.Extensions.FileProviders;

namespace Velmira.Server;

/// <summary>Serves the bundles, the configuration pack and the catalog; the same ones to every environment.</summary>
internal static class ContentFiles
{
    private const string BuildRoot = "/Lanthorn/Velmira/{environment}/GoogleAndroid/V{version}";

    public static void Map(IEndpointRouteBuilder routes, string contentFolder)
    {
        // The provider refuses any name that leads out of its folder.
        var files = new PhysicalFileProvider(Path.GetFullPath(Path.Combine(contentFolder, "Local")));
        routes.MapGet(BuildRoot + "/V{contentVersion}/{file}", Send);
        routes.MapGet(BuildRoot + "/AA/V{contentVersion}/{file}", Send);

        Task Send(HttpContext context)
        {
            var file = files.GetFileInfo((string)context.GetRouteValue("file")!);
            if (!file.Exists)
            {
                context.Response.StatusCode = StatusCodes.Status404NotFound;
                return Task.CompletedTask;
            }
            // A file that an operator linked into the folder is sent as the file it links to.
            var target = new FileInfo(file.PhysicalPath!) is { LinkTarget: not null } link
                ? (FileInfo)link.ResolveLinkTarget(returnFinalTarget: true)!
                : new FileInfo(file.PhysicalPath!);
            context.Response.ContentType = "application/octet-stream";
            context.Response.ContentLength = target.Length;
            return context.Response.SendFileAsync(target.FullName);
        }
    }
}
