// Names of the customer and thief body pictures; the head pictures are drawn over them (see HEAD_BOTTOM).
import { svg } from './kit.mjs';
import { CUSTOMERS, THIEF } from './faces.mjs';
import { body, OUTFITS_BY_CUSTOMER, THIEF_OUTFIT } from './bodies.mjs';

export const pictures = { 'body-thief': svg(256, 256, body(THIEF, THIEF_OUTFIT)) };
CUSTOMERS.forEach((look, i) => { pictures[`body-${i + 1}`] = svg(256, 256, body(look, OUTFITS_BY_CUSTOMER[i])); });
