// Names of the people and interface pictures drawn by code.
import { svg, fit } from './kit.mjs';
import { face, CUSTOMERS, THIEF, chefFace } from './faces.mjs';
import * as U from './ui.mjs';

const sq = content => svg(256, 256, content);

export const pictures = {};
// Customer numbers are list positions counted from 1, so the first look gives customer-1-calm.
// Moving or removing a look shifts the names of those after it; appending leaves existing names
// alone.
CUSTOMERS.forEach((look, i) => {
  for (const mood of ['calm', 'worried', 'angry']) pictures[`customer-${i + 1}-${mood}`] = sq(face(look, mood));
  // Blinks exist for the calm and angry moods; worried has none under these names.
  pictures[`customer-${i + 1}-blink`] = sq(face(look, 'calm', true));
  pictures[`customer-${i + 1}-blink-angry`] = sq(face(look, 'angry', true));
});
// These join the same object, so a repeated key would replace a customer picture.
Object.assign(pictures, {
  'thief': sq(face(THIEF, 'calm')),
  'thief-caught': sq(face(THIEF, 'shock')),
  'chef': sq(chefFace()),
  'coin': sq(U.coinFace()),
  'coin-stack-1': sq(fit(U.coinStack1(), [40, 100, 216, 217], 256, 28)),
  'coin-stack-2': sq(fit(U.coinStack2(), [36, 112, 224, 240], 256, 20)),
  'coin-stack-3': sq(fit(U.coinStack3(), [16, 48, 242, 248])),
  'gold-bar': sq(fit(U.goldBar(), [34, 48, 232, 196])),
  'whistle': sq(fit(U.whistle(), [34, 26, 238, 214])),
  'handcuffs': sq(U.handcuffs()),
  'card-back': sq(U.cardBack()),
  'bubble': svg(512, 256, U.bubble()),
  'landmark-pisa': sq(U.pisa()),
});
