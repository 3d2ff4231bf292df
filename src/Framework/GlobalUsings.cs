// Linked into every project above the framework, so that they all see it alike.
global using Nolvanta.BuildTools;
global using Nolvanta.Core;
global using Nolvanta.Core.Audio;
global using Nolvanta.Statics;
global using Nolvanta.UI;
global using Nolvanta.UI.Util;
global using Nolvanta.UIv2;
global using Nolvanta.Util;
global using Nolvanta.Util.SimpleCC;
global using NolvantaAssets;
global using Statics = Nolvanta.Statics;
