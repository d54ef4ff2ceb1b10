/*
 * Connects the profile server to HTTP: a POST route passes the form's "data" field to
 * ProfileServer.Answer and writes back its text, and a GET route serves the stock avatars from the
 * content folder.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Velmora.Server.Profiles;

static class ProfileEndpoints
{
    public static void MapProfileServer(this IEndpointRouteBuilder routes, ProfileServer server, string contentDirectory)
    {
        routes.MapPost("/api/index.php", context => AnswerAsync(context, server));
        routes.MapGet("/images/avatar/{name}", context => Avatar(context.Request.Path, contentDirectory).ExecuteAsync(context));
    }

    static async Task AnswerAsync(HttpContext context, ProfileServer server)
    {
        try
        {
            // A body that is not a form counts as an empty one; the missing field then becomes "",
            // which fails to parse and gets an empty reply.
            var form = context.Request.HasFormContentType ? await context.Request.ReadFormAsync() : FormCollection.Empty;
            context.Response.ContentType = "text/plain; charset=utf-8";
            await context.Response.WriteAsync(server.Answer(form["data"].ToString()));
        }
        catch (InvalidDataException)
        {
            // ReadFormAsync throws this when the form exceeds its limits.
            context.Response.StatusCode = StatusCodes.Status413PayloadTooLarge;
        }
    }

    static IResult Avatar(string address, string contentDirectory)
    {
        var file = Avatars.NamedBy(address) is { } name ? Path.Combine(contentDirectory, "avatars", name) : null;
        // Results.File takes a path on disk only when it is absolute.
        return File.Exists(file) ? Results.File(Path.GetFullPath(file), "image/png") : Results.NotFound();
    }
}
