global using Hoardkeep.Playtest.Driving;
global using Xunit;
global using static Hoardkeep.Playtest.Driving.Variants;
