// Writes the game's own SVG pictures into the folder given (tools/art).
import { writeFileSync, mkdirSync } from 'node:fs';
import { join } from 'node:path';
import { pictures as kitchen } from './pictures-kitchen.mjs';
import { pictures as peopleUi } from './pictures-people-ui.mjs';
import { pictures as decor } from './pictures-decor.mjs';
import { pictures as backgrounds } from './pictures-backgrounds.mjs';
import { pictures as hud } from './pictures-hud.mjs';
// Imported last: their clip ids are numbered after the older pictures', which keeps those files unchanged.
import { pictures as bodies } from './pictures-bodies.mjs';
import { pictures as late } from './pictures-late.mjs';
import { pictures as ausKitchen } from './aus-kitchen.mjs';
import { pictures as china } from './china-kitchen.mjs';
import { pictures as italy } from './italy-kitchen.mjs';
import { shopPictures } from './shop.mjs';
import { pictures as thiefSack } from './thief-sack.mjs';

const dir = process.argv[2];
if (!dir) throw new Error('usage: node index.mjs <output folder>');
mkdirSync(dir, { recursive: true });

const all = { ...kitchen, ...peopleUi, ...decor, ...backgrounds, ...hud, ...bodies, ...late, ...ausKitchen, ...china, ...italy, ...thiefSack };
// Composed from the pictures above, so it comes last.
Object.assign(all, shopPictures(all));
for (const [name, text] of Object.entries(all)) writeFileSync(join(dir, `${name}.svg`), text);
console.log(`art-gen: ${Object.keys(all).length} svg files`);
