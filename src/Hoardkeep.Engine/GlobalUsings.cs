global using System.Numerics;
global using Hoardkeep.Engine.Graphics;
global using Hoardkeep.Engine.Input;
global using Hoardkeep.Engine.Platform;
global using Hoardkeep.Engine.Scenes;
global using Hoardkeep.Engine.Storage;
global using Hoardkeep.Engine.Timing;
global using Hoardkeep.Engine.Tweens;
