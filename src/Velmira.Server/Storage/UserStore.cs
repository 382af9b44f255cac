namespace Velmira.Server.Storage;

internal sealed class UserStore(Database database)
{
    public int Create(DateTimeOffset now) =>
        database.Query("INSERT INTO users (created) VALUES (?1) RETURNING id", row => row.GetInt32(0), now)[0];

    /// <summary>Hands the id back, or refuses the request when there is no such user.</summary>
    public int Known(int userId) =>
        database.Query("SELECT id FROM users WHERE id = ?1", row => row.GetInt32(0), userId) is [var id]
            ? id
            : throw Refusal.Unknown("user");

    public void AddComment(int userId, int stars, string comment, DateTimeOffset now) =>
        database.Execute("INSERT INTO comments VALUES (?1, ?2, ?3, ?4)", userId, stars, comment, now);
}
