/*
 * Answers GET requests below /content/ from one directory: StaticFolder turns the path into a file
 * name or null, and AnswerAsync turns that into the response. JSON files whose names start with
 * "stories" pass through SampleDates on each request, while other files go out as they are on
 * disk.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Velmora.Server.Content;

/// <summary>Serves a tree of static files below /content/.</summary>
static class ContentHost
{
    const string Json = "application/json; charset=utf-8";

    public static void MapContent(this IEndpointRouteBuilder routes, string directory, TimeProvider time)
    {
        var root = new StaticFolder(directory);
        // The catch-all takes paths with slashes. Without a path the value is null, which ends in
        // a 404.
        routes.MapGet("/content/{**path}", async context =>
        {
            var result = await AnswerAsync(root.Find(context.GetRouteValue("path") as string), time);
            await result.ExecuteAsync(context);
        });
    }

    static async Task<IResult> AnswerAsync(string? file, TimeProvider time)
    {
        if (file is null)
            return Results.NotFound();

        // Matching is case-sensitive, so ".PNG" goes out as plain bytes.
        return Path.GetExtension(file) switch
        {
            ".json" when Path.GetFileName(file).StartsWith("stories", StringComparison.Ordinal) =>
                Results.Text(SampleDates.BringUpToDate(await File.ReadAllTextAsync(file), time.GetUtcNow()), Json),
            ".json" => Results.File(file, Json),
            ".html" => Results.File(file, "text/html; charset=utf-8"),
            ".css" => Results.File(file, "text/css"),
            ".png" => Results.File(file, "image/png"),
            _ => Results.File(file, "application/octet-stream"),
        };
    }
}
