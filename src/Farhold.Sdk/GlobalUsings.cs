global using System.Text.Json.Nodes;
global using Farhold.Foundation;
global using Farhold.Sdk.Http;
global using Farhold.Sdk.Identity;
global using Farhold.Sdk.Native;
global using Farhold.Sdk.Runtime;
