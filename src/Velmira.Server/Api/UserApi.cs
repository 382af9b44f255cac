/*
 * Tells clients the server's time, hands out new user ids and stores star ratings with comments
 * from known users.
 */
namespace Velmira.Server.Api;

internal sealed class UserApi(UserStore users, TimeProvider clock)
{
    public void Map(IEndpointRouteBuilder api)
    {
        api.Get("/time-ticks", _ => clock.GetUtcNow().ToUnixTimeMilliseconds());
        api.Get("/users/new", _ => NewUser());
        api.Post("/users/upload-user-comment", AddComment);
    }

    private object NewUser()
    {
        var id = users.Create(clock.GetUtcNow());
        // The name is made from the id and not stored: 12 gives "Designer12".
        return new { Id = id, Name = $"Designer{id}" };
    }

    private async Task AddComment(HttpRequest request)
    {
        var userId = users.Known(request.Header("UserId"));
        var form = await request.ReadForm();
        // A missing field is null and refused; an empty comment passes.
        var comment = (string?)form["Comment"] ?? throw Refusal.Malformed("field Comment");
        users.AddComment(userId, form.Field("Star", least: 1, most: 5), comment, clock.GetUtcNow());
    }
}
