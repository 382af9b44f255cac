global using SkiaSharp;
global using Velmira.Content.Drawing;
global using Velmira.Content.Pipeline;
