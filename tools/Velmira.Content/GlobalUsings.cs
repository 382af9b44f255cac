global using SkiaSharp;
global using Velmira.Content.Pipeline;
