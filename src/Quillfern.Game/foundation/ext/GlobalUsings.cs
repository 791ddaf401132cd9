// The framework has a CollectionExtensions of its own in System.Collections.Generic; ours is the one meant.
global using CollectionExtensions = Quillfern.Game.Foundation.Ext.CollectionExtensions;
