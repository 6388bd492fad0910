global using System.Numerics;
global using Hoardkeep.Engine;
global using Hoardkeep.Engine.Graphics.Meshes;
global using Hoardkeep.Engine.Platform;
global using Hoardkeep.Engine.Storage;
