global using Emberwing.Battle;
global using Emberwing.Data;
global using Emberwing.Engine;
global using Emberwing.Foundation;
global using Emberwing.Screens;
global using Emberwing.Shell;
global using Emberwing.Weapons;
global using Game;
global using RovanUtility;
global using Scrim;
global using Tamber.Data.Json;
global using Tamber.Localization;
global using Tamber.Security;
// The class library has a Timer too.
global using Timer = Emberwing.Foundation.Timer;
