global using System.Numerics;
global using Velmira.Engine;
