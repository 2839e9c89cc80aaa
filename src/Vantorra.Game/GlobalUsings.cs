global using System.Collections;
global using System.Text.Json.Nodes;
global using Vantorra.Engine;
global using Vantorra.Game.Ads;
global using Vantorra.Game.Analytics;
global using Vantorra.Game.Competition;
global using Vantorra.Game.Core;
global using Vantorra.Game.Gameplay;
global using Vantorra.Game.Online;
global using Vantorra.Game.Progression;
global using Vantorra.Game.Testers;
global using Vantorra.Game.UI;

// The framework has a Timer too.
global using Timer = Vantorra.Game.Progression.Timer;
