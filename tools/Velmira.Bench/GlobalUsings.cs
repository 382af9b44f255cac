global using System.Diagnostics;
global using System.Numerics;
global using Velmira.Engine;
global using Velmira.Engine.Assets;
