namespace Velmira.Server;

/// <param name="ContentFolder">What the content build made.</param>
/// <param name="DataFolder">Where users, works and votes are kept.</param>
public sealed record ServerOptions(string ContentFolder, string DataFolder)
{
    /// <summary>Separated by ";". The protocol has no login, so the default is a free loopback port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
