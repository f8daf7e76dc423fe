global using Farhold.Sandbox.Cloud;
global using Farhold.Sdk.Identity;
global using Farhold.Sdk.Native;
global using Farhold.Sdk.Tests.Support;
