global using Velmira.Server.Api;
global using Velmira.Server.Contests;
global using Velmira.Server.Storage;
