// The game is one body of code, so its namespaces are open everywhere. Its tools and tests link this file.
global using Quorrel.Services;
global using Quorrel.Templates;
global using TamsketFoundation;
global using TamsketFoundation.Ads;
global using TamsketFoundation.Config;
global using TrackingManager = SecondAnalytics.TrackingManager;
global using Orvell.CsvTools.Tutorials;
global using Quorrel.Profile;
global using SegmentTest;
global using Quorrel.Screens;
global using Quorrel.Src.Scripts.UI;
global using Quorrel.Endless;
global using Quorrel.Src.Scripts.GamePlay.Endless;
global using Quorrel.Src.Scripts.GamePlay.Endless.LeaderBoard;
global using Quorrel.Gameplay;
global using Quorrel.Src.Scripts.GamePlay;
