/*
 * Lets players enter outfits in contests, fetch works to compare and vote on them. Map binds each
 * route to a handler, which checks the request's headers against the schedule and the stores and
 * throws a Refusal before anything is written. ContestToJudge names an open contest by the two ids
 * that VoteList takes as headers.
 */
using System.Text.Json;

namespace Velmira.Server.Api;

internal sealed class ContestApi(Schedule schedule, UserStore users, WorkStore works, TimeProvider clock)
{
    private const int WorksInAList = 10;

    /// <summary>Sent for a player's guided first contest, which is outside the schedule.</summary>
    private const int GuidedConfigIndex = -1;

    public void Map(IEndpointRouteBuilder api)
    {
        // Clients expect the rows as JSON text inside the reply.
        api.Get(
            "/activity/download-config-ignore-due",
            _ => JsonSerializer.Serialize(schedule.Around(clock.GetUtcNow()))
        );
        api.Post("/activity/upload-dress", Upload);
        api.Get("/activity/rank-list", Ranking);
        api.Get("/activity/vote-id", _ => ContestToJudge());
        api.Get("/activity/vote-list", VoteList);
        api.Post("/activity/vote", Vote);
    }

    private async Task Upload(HttpRequest request)
    {
        var userId = users.Known(request.Header("UserId"));
        var (activityId, configIndex) = Contest(request);
        // At gives null for an index outside the schedule, and null differs from any id, so this
        // refuses both an impossible index and one of another contest. With three contests, index
        // 7 belongs to the second, as 7 % 3 is 1.
        if (configIndex != GuidedConfigIndex && schedule.At(configIndex)?.ActivityId != activityId)
            throw Refusal.Unknown("occurrence of the contest");

        var outfit = await JsonSerializer.DeserializeAsync<Outfit>(request.Body, Outfit.Json);
        if (outfit is not { IsWellFormed: true } || outfit.ActivityId != activityId)
            throw Refusal.Malformed("outfit");
        // The user from the header replaces whatever "userId" the body carried.
        works.Put(outfit with { UserId = userId }, configIndex);
    }

    private List<Outfit> Ranking(HttpRequest request)
    {
        var userId = users.Known(request.Header("UserId"));
        var (activityId, configIndex) = Contest(request);
        var own = works.Find(userId, request.Header("DressId")) ?? throw Refusal.Unknown("work");
        // The player's own work takes the first of ten places, leaving at most nine.
        return [own, .. works.Others(userId, activityId, configIndex, WorksInAList - 1)];
    }

    private object ContestToJudge()
    {
        // Joining lasts 20 hours and a contest starts every 8, so three are open for 4 hours after
        // a start, then two until the next. An empty table leaves none, which gives a 404.
        var open = schedule.OpenAt(clock.GetUtcNow()).ToArray();
        var chosen = open.Length > 0 ? open[Random.Shared.Next(open.Length)] : throw Refusal.Unknown("contest");
        return new { chosen.ActivityId, chosen.ConfigIndex };
    }

    private List<Outfit> VoteList(HttpRequest request)
    {
        var userId = users.Known(request.Header("UserId"));
        var (activityId, configIndex) = Contest(request);
        return works.Others(userId, activityId, configIndex, WorksInAList);
    }

    /// <summary>Here "UserId" names the owner of the work, not the voter.</summary>
    private async Task Vote(HttpRequest request)
    {
        _ = Contest(request);
        var (ownerId, dressId) = (request.Header("UserId"), request.Header("DressId"));
        var form = await request.ReadForm();
        // A Select of 0 still counts a showing, but adds no vote.
        if (!works.CountShowing(ownerId, dressId, won: form.Field("Select", least: 0, most: 1) == 1))
            throw Refusal.Unknown("work");
    }

    private (int ActivityId, int ConfigIndex) Contest(HttpRequest request)
    {
        var activityId = request.Header("ActivityId");
        return schedule.Has(activityId)
            ? (activityId, request.Header("ConfigIndex"))
            : throw Refusal.Unknown("contest");
    }
}
