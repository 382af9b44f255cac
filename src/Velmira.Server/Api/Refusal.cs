namespace Velmira.Server.Api;

/// <summary>Ends a request that cannot be carried out, before it has changed anything.</summary>
internal sealed class Refusal(int code, string reason) : Exception(reason)
{
    public int Code => code;

    public static Refusal Malformed(string what) => new(StatusCodes.Status400BadRequest, $"Malformed {what}.");

    public static Refusal Unknown(string what) => new(StatusCodes.Status404NotFound, $"Unknown {what}.");
}
